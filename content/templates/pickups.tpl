// Foods and items are sent no state: their one clip plays by itself.

family PickUp
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=body
  node image
    ObjectReceiver
    node body

// Breathes where it lies.
family Food : PickUp
  node image
    node body sprite=pickups/foods/$art
    clip Idle 1.8 loop
      body scale 0:1 0.2:1.06,0.94 0.45:0.97,1.05 0.7:1

// Twinkles at $x,$y.
family Glinting
  node image
    node body/glint sprite=effects/sparkle at=$x,$y
    clip+ Idle
      glint scale 0:0 0.9:0 1.15:1 1.5:0
      glint rotation 0.9:0 1.5:90 ease=linear

for name,art in GreenPepper:green-pepper Carrot:carrot Radish:radish Mushroom:mushroom Corn:corn Pumpkin:pumpkin Cherries:cherries \
    Strawberry:strawberry Plum:plum Pear:pear Apple:apple Banana:banana Grapes:grapes Peach:peach Lemon:lemon Orange:orange Fig:fig \
    Persimmon:persimmon Pineapple:pineapple Watermelon:watermelon ChocolateIce:chocolate-ice SodaIce:soda-ice Sundae:sundae \
    ShavedIce:shaved-ice Popcorn:popcorn CandyFloss:candy-floss ToffeeApple:toffee-apple Pretzel:pretzel Doughnut:doughnut \
    Cupcake:cupcake Macaron:macaron Pudding:pudding Cake:cake MoonCake:moon-cake Jelly:jelly Waffle:waffle Pancakes:pancakes \
    Cookie:cookie Gingerbread:gingerbread CherryPie:cherry-pie Croissant:croissant Baguette:baguette SwissRoll:swiss-roll \
    ChocolateBar:chocolate-bar Dango:dango RiceBall:rice-ball Dumpling:dumpling Noodles:noodles Sushi:sushi FishWaffle:fish-waffle \
    Sandwich:sandwich HotDog:hot-dog Chips:chips Pizza:pizza Cheese:cheese FriedEgg:fried-egg HoneyPot:honey-pot Drumstick:drumstick \
    Eclair:eclair Chestnut:chestnut HeartBiscuit:heart-biscuit Tomato:tomato Humbug:humbug Gumdrop:gumdrop Marshmallow:marshmallow \
    Toffee:toffee Lollipop:lollipop Tea:tea Cocoa:cocoa Lemonade:lemonade Milkshake:milkshake Ticket:ticket Rose:rose \
    Bouquet:bouquet HeartCard:heart-card SpadeCard:spade-card DiamondCard:diamond-card CloverCard:clover-card ClownCard:clown-card \
    StarBiscuit:star-biscuit
  template Prefabs/Foods/${name}_Pr : Food art=$art

for name,art in Coin:coin Pearl:pearl Medal:medal Crown:crown YellowDiamond:yellow-diamond RedDiamond:red-diamond \
    CyanDiamond:cyan-diamond IndigoDiamond:indigo-diamond
  template Prefabs/Foods/${name}_Pr : Food Glinting art=$art x=0.45 y=1.15

for name,art in BigPurpleDiamond:big-purple-diamond BigYellowDiamond:big-yellow-diamond BigRedDiamond:big-red-diamond \
    BigCyanDiamond:big-cyan-diamond BigIndigoDiamond:big-indigo-diamond BigSodaIce:big-soda-ice BigChocolateIce:big-chocolate-ice \
    BigOrange:big-orange BigWatermelon:big-watermelon BigEclair:big-eclair BigCake:big-cake
  template Prefabs/Foods/${name}_Pr : Food Glinting art=$art x=0.6 y=2.6

// Hovers in a glow, which tells it from a food. What a kind adds to its picture goes below "charm".
family Hovering : PickUp tint=#ffe9a8
  node image
    node body
      node glow sprite=effects/glow at=0,1 scale=0.9 color=$tint alpha=0.6 additive
      node charm
    clip Idle 1.8 loop
      charm y 0.04 0.2 0.04
      glow alpha 0.5 0.8 0.5

family Item : Hovering Glinting x=0.7 y=1.7
  node image/body/charm sprite=pickups/items/$art

for name,art in LongStraw:long-straw SwiftFan:swift-fan SoapBar:soap-bar RollerSkate:roller-skate GoldenPipe:golden-pipe \
    WingedSkate:winged-skate Stopwatch:stopwatch HeroCape:hero-cape Hourglass:hourglass Feather:feather TeapotHat:teapot-hat \
    TapShoe:tap-shoe PennySpring:penny-spring PennyWand:penny-wand DoubleBill:double-bill Understudy:understudy \
    LetterBlock:letter-block LetterTower:letter-tower HeartDeck:heart-deck SpadeDeck:spade-deck DiamondDeck:diamond-deck \
    CloverDeck:clover-deck ClownDeck:clown-deck PromptersBell:prompters-bell OperaGlasses:opera-glasses StormDrum:storm-drum
  template Prefabs/Items/${name}_Pr : Item art=$art

// Attacks glow hot, and traps a sickly violet.
for name,art in Firework:firework FloodBucket:flood-bucket LullabyBook:lullaby-book PaperMoon:paper-moon LovingCup:loving-cup \
    ThunderSheet:thunder-sheet StarWand:star-wand FireTorch:fire-torch JugglingBall:juggling-ball
  template Prefabs/Items/${name}_Pr : Item art=$art tint=#ff9a6a

for name,art in GoldMask:gold-mask SilverMask:silver-mask
  template Prefabs/Items/${name}_Pr : Item art=$art tint=#b060ff

for name,note,key,tint in Green:note:key:#6be89a Blue:note@blue:key@blue:#6fc0ff Yellow:note@yellow:key@yellow:#ffe36b \
    Red:note@red:key@red:#ff7a7a
  template Prefabs/Items/${name}Note_Pr : Item art=$note tint=$tint
  template Prefabs/Items/${name}Key_Pr : Item art=$key tint=$tint

// An item that bears a small picture.
family Labelled : Item
  node image/body/charm/label sprite=$label at=0,$lift scale=$size

for name,art,cargo in Fire:soap:Fire Thunder:soap@thunder:Thunder Water:soap@water:Water Rainbow:soap@rainbow:Rainbow \
    Cyclone:soap@cyclone:Cycron Music:soap@music:Note
  template Prefabs/Items/${name}Soap_Pr : Labelled art=$art label=bubbles/cargo/$cargo lift=0.7 size=0.72 tint=#a8f0ff

template Prefabs/Items/StormSoap_Pr : Labelled art=soap@storm label=bubbles/cargo/Thunder lift=0.75 size=1.15 tint=#fff06a

for name,food in SodaIce:soda-ice ChocolateIce:chocolate-ice Orange:orange Watermelon:watermelon Eclair:eclair Cake:cake \
    YellowDiamond:yellow-diamond IndigoDiamond:indigo-diamond CyanDiamond:cyan-diamond
  template Prefabs/Items/${name}Menu_Pr : Labelled art=menu label=pickups/foods/$food lift=0.42 size=0.56

for name,food in Pepper:green-pepper Carrot:carrot Radish:radish Mushroom:mushroom Corn:corn Pumpkin:pumpkin
  template Prefabs/Items/${name}Seeds_Pr : Labelled art=seeds label=pickups/foods/$food lift=0.5 size=0.52

// The guest peeps out of the envelope.
for name,guest in Yumbril:yumbril Zabb:zabb Lurrin:lurrin Vosk:vosk Noxel:noxel Canon:canon Fimbro:fimbro Halwen:halwen Orrum:orrum \
    Pellacre:pellacre
  template Prefabs/Items/${name}Invitation_Pr : Item art=invitation tint=#ffb0e8
    node image/body/charm
      node guest puppet=guests/$guest at=0,0.5 scale=0.68
        node strings hidden
      node front sprite=pickups/items/envelope

// The model picks the picture, which the view shows on the sprite renderer.
template Prefabs/Items/MusicBox_Pr : Hovering Glinting x=0.7 y=1.7
  View.Object spriteRenderer=charm sortingGroup=body holdSprites=[pickups/items/music-box-shut pickups/items/music-box-open]
  node image/body group
    node charm sprite=pickups/items/music-box-shut

// The pictures are those of the prizes, in the order in which the roulette offers them.
template Prefabs/RepopRouletteBox_Pr : PickUp
  View.Object spriteRenderer=prize sortingGroup=body \
    holdSprites=[pickups/items/long-straw pickups/items/soap-bar pickups/items/swift-fan pickups/items/roller-skate]
  node image
    node body group
      node wheel sprite=pickups/items/wheel at=0,1.05
      node prize sprite=pickups/items/long-straw at=0,0.38 scale=0.72
    clip Idle 4 loop
      wheel rotation 0 -360 ease=linear

// The lid stirs now and then. $height is that of the rim, and $size that of the light which comes out.
family TreasureBox : PickUp height=1 size=0.8
  node image
    node body
      node light sprite=effects/glow at=0,$height scale=$size color=#ffe08a alpha=0 additive
      node box puppet=pickups/boxes/$art
    clip Close 2 loop
      lid rotation 1.4:0 1.5:7 1.6:0 1.7:5 1.8:0
      box scale 1.3:1 1.4:1.04,0.96 1.55:0.98,1.03 1.8:1
    clip Open 0.8
      lid rotation 0:0 0.3:100~back
      hoard active on
      box scale 0:1.15,0.85 0.3:1~back
      light alpha 0:0 0.15:1 end:0.5

for name,art in Hamper:hamper PropTrunk:trunk HatBox:hat-box JewelCasket:casket SecretBox:secret
  template Prefabs/TreasureBoxes/${name}_Pr : TreasureBox art=$art

template Prefabs/TreasureBoxes/GrandChest_Pr : TreasureBox art=chest height=1.8 size=1.6
