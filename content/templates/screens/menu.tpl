// The main menu and the screens it leads to.

family BigButton : Plate size=14.5,3.8
  node face
    node icon sprite=screens/icons/$icon at=-5,0.1 scale=1.2
    node caption : Words text=$text high=1.35 box=9.4,1.6 at=1.3,0.15

family Card : Plate size=7,6.4
  node face
    node icon sprite=screens/icons/$icon at=0,1.2 scale=1.5
    node caption : Words text=$text high=0.7 box=6,1 at=0,-0.9

template Scenes/MenuScreen
  MenuManager mainObj=[main] bonus=bonus timer=timer buttonSuper=super lockSuper=lock
  node main hidden
    Surface first=normal
    use Stage
    node name : Wordmark at=0,8.3 scale=0.68
    use Valance
    node voskel : Actor hero=voskel does=Idle at=-15.6,-8.5 scale=2.2
    node pimmot : Actor hero=pimmot does=Wave at=-10.4,-8.7 scale=2.3
    node mirrit : Actor hero=mirrit does=Look at=10.4,-8.7 scale=2.3 mirrored
    node dovvan : Actor hero=dovvan does=Sleep at=15.6,-8.5 scale=2.2 mirrored
    node normal : BigButton text="Normal" icon=play tint=#58d890 click=/.OnClickButton(normal) at=0,3.2
    node super : BigButton text="Super" icon=star tint=#ff7078 click=/.OnClickButton(super) at=0,-1.6
      Button interactable=false
    node lock : Plate size=14.5,3.8 tint=#00000000 click=/.OnClickButton(locksuper) at=0,-1.6
      node face
        node padlock sprite=screens/icons/lock at=6,0.1 scale=1.2 rotation=-10
    node bonus : Card text="Bonus +30" icon=gift tint=#ffb050 click=/.OnClickButton(bonus) at=-12.6,1.9
      node face
        node timer : Words text="" high=0.7 at=0,-2.05 color=#fff4dc
    node advert : Card text="Watch a tip" icon=video tint=#6fb0f0 click=/.OnClickButton(advert) at=12.6,1.9
      VideoButton button=.
      node face
        node gain : Words text="+30" high=0.7 at=-0.6,-2.05 color=#d4fbff
        node gem sprite=screens/icons/gem at=1.15,-2.05 scale=0.55
    node shop : RoundButton text="Shop" icon=shop click=/.OnClickButton(shop) at=-5.2,-10.3
    node game : RoundButton text="Profile" icon=trophy click=/.OnClickButton(game) at=0,-10.3
    node option : RoundButton text="Options" icon=gear click=/.OnClickButton(option) at=5.2,-10.3
    node share : RoundButton text="Share" icon=share click=/.OnClickButton(share) at=-10.4,-10.9 scale=0.8
      NeedsAddress of=Store
    node more : RoundButton text="More games" icon=more click=/.OnClickButton(more) at=10.4,-10.9 scale=0.8
      NeedsAddress of=ContentHost
    node corner
      Anchor edge=1,1
      node dia : PurseButton click=/.OnClickButton(dia) at=-5,-2

// One of two ways into play, or back into it.
family Choice : Plate size=13,13
  node face
    node window : Inset size=11.2,6 at=0,2.7
    node glow sprite=screens/stage/glow at=0,2.6 scale=0.75
    node hero : Actor hero=pimmot at=0,0.1 scale=2.2
    node caption : Words text=$text high=1 box=10.8,1.4 at=0,-1.5
    node note : Words text=$note high=0.6 box=10.8,1 at=0,-3.1 color=#fff4dc

family PoweredChoice : Choice tint=#ffb050 does=Walk note="Faster feet, better bubbles"
  node face
    node bolt_left sprite=screens/icons/bolt at=-3.8,3.4 scale=1.3 rotation=12
    node bolt_right sprite=screens/icons/bolt at=3.9,2.4 scale=1.1 rotation=-12
    node power_price : Price price="" at=0.3,-4.8

template Scenes/StartScreen
  StartManager mainObj=[main] powerUpDisplay=power_price/amount
  node main hidden
    Surface first=start
    use Stage sky=#ffd0d8
    use Valance
    node ribbon sprite=screens/widgets/ribbon at=0,8.6 scale=1.15
      node title : Words text="Places, please!" high=1.15 box=10,1.4 at=0,0.25 color=#fff4dc
    node start : Choice text="Start" note="Just you and your bubbles" does=Idle tint=#58d890 click=/.OnClickButton(start) at=-7.6,-1
      node face
        node free : Words text="Free" high=0.9 at=0,-4.8
    node powerup : PoweredChoice text="Power-up start" click=/.OnClickButton(powerup) at=7.6,-1
    node back : TextButton text="Back" click=/.AndroidBack at=0,-11.9
    node corner
      Anchor edge=1,1
      node purse : Purse at=-5,-2

template Scenes/ShopScreen
  ShopManager mainObj=[main] prices=[price_0 price_1 price_2 price_3 price_4 price_5]
  node main hidden
    Surface
    use Dim
    node panel : Board PopUp size=32,24 top=11.8 title="Gem shop" at=0,-0.8
      for i,gems,x,y in 0:300:-9.6:5.4 1:500:0:5.4 2:1100:9.6:5.4 3:3600:-9.6:-3.2 4:6500:0:-3.2 5:15000:9.6:-3.2
        node pack_$i : Plate size=8.6,7.7 click=/.OnClickPurchase($i) at=$x,$y
          node face
            node glow sprite=screens/stage/glow at=0,1.4 scale=0.6
            node picture sprite=screens/icons/pack_$i at=0,-0.1 scale=1.15
            node amount : Words text="$gems gems" high=0.8 box=7.4,1 at=0,-1.05 color=#d4fbff
            node tag : Inset size=5,1.4 at=0,-2.55
            node price_$i : Words text="" high=0.7 box=4.4,1 at=0,-2.55 color=#8dffc8
      node purse : Purse at=-9.6,-9.2
      node note : Words text="Gems buy continues and power-up starts." high=0.65 box=18,1 align=Right at=4.8,-9.2 color=#c9bdf5
      node close : CloseButton at=15.2,11.3

family PopupPanel
  Surface
  use Dim
  node dialog : Dialog hero=voskel
    node text
      Label text=$text

template Scenes/OptionScreen
  ZK.Reward
  OptionManager mainObj=[main] reward=code soundOn=sound_on soundOff=sound_off social=social facebook=page youtube=channel gdpr=gdpr \
    gdprPopup=popup text=notice rewardScript=.
  node main hidden
    Surface
    use Dim
    node panel : Board PopUp size=31.4,19.4 top=9.5 title="Options" at=0,1
      node sound : Switch size=13.6,2.8 click=/.OnClickButton(sound) at=-7.3,5.3 \
        first=sound_on firstIcon=sound_on firstText="Sound: on" second=sound_off secondIcon=sound_off secondText="Sound: off"
      node help : WideButton text="Help" icon=help size=13.6,2.8 click=/.OnClickButton(help) at=7.3,5.3
      node scene at=0,-2
        node window : Inset size=28.2,9.2 at=0,0.3
        node lamp sprite=screens/stage/glow at=-9.4,0 scale=1.05
        node stagehand : Actor hero=mirrit form=human does=Look at=-9.6,-3.2 scale=2.9
        for name,y,key,words in a:2.8:F11:"Full screen" b:0.3:Esc:"Back, and pause in play" c:-2.2:Enter:"Choose"
          node key_$name : Keycap cap=2.6,1.2 at=-3,$y scale=1.2
          node words_$name : Words text=$words high=0.75 box=13.6,1 align=Left at=6.2,$y
      // These need an address or a European network, so they hang around the board and leave no gap on it.
      node extras scale=0.8
        node review : RoundButton text="Review" icon=star click=/.OnClickButton(review) at=-22.2,8.6
          NeedsAddress of=Store
        node share : RoundButton text="Share" icon=share click=/.OnClickButton(share) at=-22.2,3.2
          NeedsAddress of=Store
        node social : Round icon=friends click=/.OnClickButton(social) at=-22.2,-2.2
          node face
            node icon hidden
            node page sprite=screens/icons/friends hidden
              node caption : Words text="News" high=0.65 at=0,-2.55
            node channel sprite=screens/icons/video
              node caption : Words text="Videos" high=0.65 at=0,-2.55
        node gdpr : RoundButton text="Privacy" icon=shield click=/.OnClickButton(gdpr) at=-22.2,-7.6
        node reward : Plate size=18,3.4 tint=#ffb050 click=/.OnClickButton(reward) at=0,-15
          NeedsAddress of=RewardServer
          node face
            node icon sprite=screens/icons/gift at=-7.2,0.1
            node caption : Words text="Collect a reward for code" high=0.7 at=1,0.75
            node code : Words text="" high=0.85 at=1,-0.55 color=#fff4dc
      node notice : Words text="" high=0.6 box=28,1 at=0,-7.6 color=#c9bdf5
      node close : CloseButton at=14.9,9
    node popup hidden
      OptionGdprPopup panel01=offer panel02=sure
      node offer : PopupPanel text="You have given your privacy consent.\nDo you want to withdraw it?"
        node dialog
          node keep : TextButton text="Keep it" size=7,2.6 room=6,1.2 tint=#58d890 click=popup.Close at=7.6,-3.4
          node details : TextButton text="Details" size=7,2.6 room=6,1.2 tint=#6fb0f0 click=popup.OnClickMore at=0,-3.4
          node withdraw : TextButton text="Withdraw" size=7,2.6 room=5.6,1.2 tint=#ff7078 click=popup.OnClickDisagree at=-7.6,-3.4
      node sure : PopupPanel text="You cannot play without consent.\nWithdraw it all the same?" hidden
        node dialog
          node no : TextButton text="No" tint=#ff7078 click=popup.AndroidBack at=5,-3.4
          node yes : TextButton text="Yes" tint=#58d890 click=popup.OnClickYes at=-5,-3.4

template Scenes/GameScreen
  GameserviceManager mainObj=[main] signIn=signin signOut=signout
  node main hidden
    Surface
    use Dim
    node panel : Board PopUp size=28,15 top=7.3 title="Profile"
      node glow sprite=screens/stage/glow at=-8,1.2 scale=1.1
      node hero : Actor hero=dovvan does=Cheer at=-8.2,-2.2 scale=2.7
      node achievement : WideButton text="Achievements" icon=trophy tint=#ffb050 click=/.OnClickButton(achievement) at=4.4,2.9
      node signin : WideButton text="Sign in" icon=friends tint=#58d890 click=/.OnClickButton(signin) at=4.4,-0.9
      node signout : WideButton text="Sign out" icon=friends click=/.OnClickButton(signout) at=4.4,-0.9 hidden
      node note : Words text="Your profile lives on this computer only." high=0.65 at=0,-4.8 color=#c9bdf5
      node close : CloseButton at=13.2,6.8
  node Achievements : AchievementsScreen

family MedalSlot : Plate size=3,3.2 tint=#62509f click=-
  Medal index=$i button=. shadow=face/shadow prize=face/prize
  node face
    node shadow sprite=screens/emblems/$emblem at=0,0.12 scale=1.05 color=#2a2050b0
    node prize hidden
      node plate color=$gilt
        Image sprite=screens/widgets/plate size=$size border=1
      node emblem sprite=screens/emblems/$emblem at=0,0.12 scale=1.15

family AchievementsScreen
  AchievementsView mainObj=[cabinet] count=count title=name howToEarn=how earned=earned
  node cabinet hidden
    Surface
    use Dim
    node panel : Board PopUp size=38,24.6 top=12.1 title="Achievements" at=0,-0.9
      for name,y,words in a:7.8:"Dragon endings" b:4.1:"Stagehand endings" c:0.4:Bosses d:-3.3:Feats
        node row_$name : Words text=$words high=0.65 box=4.6,3 align=Left at=-14.8,$y color=#ffc857
      for dragon,human,emblem,x in 0:6:telescope:-10.3 1:7:bell:-7.03 2:8:anvil:-3.75 3:9:engine:-0.48 4:10:tent:2.8 5:11:curtain:6.08 \
          12:13:dawn:9.35
        node slot_$dragon : MedalSlot i=$dragon gilt=#3fae78 at=$x,7.8
        node slot_$human : MedalSlot i=$human gilt=#4f88d8 at=$x,4.1
      node dragon : Actor hero=pimmot does=Idle at=14.2,6.2 scale=1.35 mirrored
      node stagehand : Actor hero=pimmot form=human does=Idle at=14.2,2.5 scale=1.35 mirrored
      for i,emblem,x in 16:top_hat:-10.3 17:winder:-7.03 18:chimney:-3.75 19:candelabra:-0.48 20:drum:2.8 21:scarecrow:6.08 \
          22:leaf:9.35 23:steamer:12.63 24:orb:15.9
        node slot_$i : MedalSlot gilt=#b8406a at=$x,0.4
      for i,emblem,x in 14:late_moon:-10.3 15:rod:-7.03 25:keyhole:-3.75
        node slot_$i : MedalSlot gilt=#9a70f0 at=$x,-3.3
      node count : Words text="" high=0.9 box=12,1.2 align=Right at=11.3,-3.3 color=#d4fbff
      node story : Inset size=34.6,5 at=0.1,-8.3
        node name : Words text="" high=1.05 box=26,1.4 align=Left at=-2.6,0.9 color=#ffc857
        node how : Words text="" high=0.75 box=26,1.2 align=Left at=-2.6,-1
        node earned sprite=screens/icons/medal at=13.6,0.6 scale=1.2
          node word : Words text="Earned" high=0.55 at=0,-1.8 color=#8dffc8
      node close : CloseButton click=Achievements.AndroidBack at=18.1,11.6

template Scenes/MoreScene
  MoreScene mainObj=[main] shelf=shelf notice=notice background=background heading=heading closeMark=mark
  TranslateMoregames scene=more korean=[korean] japanese=[japanese]
  node main hidden
    Surface first=close
    use Stage
    use Valance
    node panel : Board size=37,21 top=10.3 title="More games" at=0,-1
      node korean : Words text="추천 게임" high=0.9 at=-12.4,8.2 hidden
      node japanese : Words text="おすすめのゲーム" high=0.9 at=-12.4,8.2 hidden
      node notice
        node glow sprite=screens/stage/glow at=0,2 scale=1.6
        node sleeper : Actor hero=voskel does=Sleep at=0,-1.4 scale=3.2
        node words : Words text="There is nothing to show just now." high=1 at=0,-4.4
      node shelf
        node background at=0,-1
          Image size=34.6,16.4
        node heading at=12.4,8.4
          Image size=6,1.8
        for i,x,y in 0:-14:3 1:-8.4:3 2:-2.8:3 3:2.8:3 4:8.4:3 5:14:3 6:-14:-4.4 7:-8.4:-4.4 8:-2.8:-4.4 9:2.8:-4.4 10:8.4:-4.4 11:14:-4.4
          node app_$i : Plate size=5,6.6 click=- at=$x,$y
            PromotedApp button=. backing=face/back icon=face/icon badge=face/badge
            node face
              node back at=0,0.8
                Image size=4.3,4.3
              node icon at=0,0.8
                Image size=3.8,3.8
              node badge at=0,-2.1
                Image size=3.8,1.2
      node close : CloseButton at=17.6,9.8
        node face
          node mark
            Image size=1.8,1.8
