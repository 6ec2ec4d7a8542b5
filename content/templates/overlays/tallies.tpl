// The overlays that count points.

// One side's cards. It appears with the first of them: a running count in its corner and, at the end, its share of the placard.
family BonusSide
  BonusResult scoreCountObject=$side/total perfectObject=$side/perfect \
      scoreSpriteRenderer=$side/cards symbolSpriteRenderer=$side/times addScoreSpriteRenderer=$side/extra \
      scoreSprites=[overlays/words/cards overlays/words/cards@blue overlays/words/cards@yellow overlays/words/cards@red] \
      symbolSprites=[overlays/words/times overlays/words/times@blue overlays/words/times@yellow overlays/words/times@red] \
      addScoreSprites=[overlays/words/extra overlays/words/extra@blue overlays/words/extra@yellow overlays/words/extra@red]
  node corner at=$corner,24
    node icon sprite=overlays/props/card at=-2,0
    node running at=1.6,0 scale=0.8
      TextNumber
  node result at=20,13 hidden
    node slate sprite=overlays/props/slate
    node icon sprite=overlays/props/card at=-7.5,1 scale=1.6
    node cards at=-2.4,1
    node times at=2.4,1
    node total at=5,1
      TextScoreNumber
    node perfect at=0,-2 hidden
      node cheer sprite=overlays/words/perfect at=-5.2,0
      node extra at=5.6,0
      node confetti : Confetti at=0,17

template Prefabs/MapEffect/BonusEffect_Pr
  BonusEffect animator=. timerText=time count1PText=first/running count2PText=second/running results=[first second]
  node clock sprite=overlays/props/plate at=20,24.2
    node time : SmallText at=-3,0
  node opening : Ribbon words=bonus-round at=20,21.5 hidden
  node dim : Gel color=#160a3aa0 hidden
  node result sprite=theatre/trim/placard at=20,13 hidden
    node none sprite=overlays/words/no-cards
    node heading : Ribbon words=takings at=0,5 scale=0.85
  node first : BonusSide side=first corner=6.5
  node second : BonusSide side=second corner=34.5
  clip Idle 2.2
    clock y 0:4 0.5:0~back
    opening active 0:on end:off
    opening x 0:34 0.4:0~out 1.8:0 end:-34~in
  clip ResultView 4
    use Fade what=dim until=3.6 most=0.63
    use Lower what=result depth=21 until=3.6
    dim,result active on
    corner active off
    total scale 0.6:0 0.9:1~back
    cheer scale 1.1:0 1.4:1~back
    cheer rotation -3 3 -3 every=0.6
    extra scale 1.4:0 1.7:1~back
    event end OnRemove

// The music changes to the ending's after 6.5 s, when both bonuses are in.
template Prefabs/MapEffect/GameClearEffect_Pr
  set order=900
  GameClearEffect specialBonusPointView=special playerNumberView=side kakeruView=times stockView=lives equalView=equals \
      stockBonusPointView=livesBonus stockBonusPointUnitView=unit \
      dragonObjects=[pimmot-dragon voskel-dragon mirrit-dragon dovvan-dragon] \
      humanObjects=[pimmot-human voskel-human mirrit-human dovvan-human]
  node dim : Gel color=#160a3a
  node rays : Rays at=20,20 scale=3.2 color=#ffd87090
  for name,x in leftBeam:6 rightBeam:34
    node $name sprite=theatre/lights/beam at=$x,-1 rotation=180 scale=1.3 color=#c9b8ff90 additive
  node confetti : Confetti
  node tally at=20,9.5
    node placard sprite=theatre/trim/placard scale=1.3
    node ribbon : Ribbon words=all-clear at=0,6.2
    node specialRow at=0,2
      node label sprite=overlays/words/special-bonus at=-15,0
      node special at=10.6,0 scale=0.8
        TextPuni
      node specialUnit : SmallText words="PTS" palette=1 at=12.6,-0.25
    node livesRow at=0,-2
      for form in dragon human
        for hero in pimmot voskel mirrit dovvan
          node $hero-$form : Hero hero=$hero form=$form at=-13.4,-1.8 scale=1.7 hidden
            Animator default=Cheer
      for name,x in side:-8.6 lives:-3.9 livesBonus:10.6
        node $name at=$x,0 scale=0.8
          TextPuni
      node times : SmallText at=-6.7,0.15 scale=1.5
      node equals : SmallText at=-2,0 scale=1.5
      node unit : SmallText at=14.6,-0.25
  node bravo at=20,21.5
    for n,letter,x,tint in 1:B:-8.4:#ff7088 2:R:-4.7:#ffa850 3:A:-0.9:#ffdc52 4:V:2.5:#6be89a 5:O:6.2:#66c8ff 6:u0021:9.3:#c9a0ff
      node letter$n sprite=fonts/large/$letter at=$x,0 scale=4 color=$tint
  node curtain sprite=theatre/curtain/main at=20,28
  clip Show 10.5
    dim alpha 0:0 0.8:0.85
    rays scale 0.2:0 1.2:1~out
    leftBeam rotation 10 -28 10 every=3
    rightBeam rotation -10 28 -10 every=3
    leftBeam,rightBeam alpha 0:0 1:0.55
    bravo y 1.6:-7 2.1:0
    for n,from,to in 1:0.3:0.65 2:0.4:0.75 3:0.5:0.85 4:0.6:0.95 5:0.7:1.05 6:0.8:1.15
      letter$n scale $from:0 $to:1~back
      letter$n y 0 0.7 0 every=1 shift=$from
    tally y 1.7:26 2.4:0~out
    specialRow alpha 2.6:0 2.9:1
    special scale 3.2:0 3.55:1~back
    livesRow alpha 4.1:0 4.4:1
    livesBonus scale 5.1:0 5.45:1~back
    curtain y 9:30 10.1:0~in 10.25:0.6~out 10.4:0~in
    event 3.4 OnBaseScore
    event 5.3 OnStockScore
    event end OnEnd
