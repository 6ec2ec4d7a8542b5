family Backcloth sky=#3a2868
  node sky sprite=theatre/lights/wash at=20,14 color=$sky
  node gloom sprite=theatre/lights/dusk at=20,14 color=#120a24cc
  node boards sprite=theatre/trim/boards at=20,0

family Cast form=dragon
  for hero,x in pimmot:11 voskel:17 mirrit:23 dovvan:29
    node $hero : Hero hero=$hero form=$form at=$x,2.5 scale=2.2

family StoryPage : Cast
  AnimationReceiver
  node words : Caption words=$words at=20,16
  clip Idle $seconds
    pimmot,voskel,mirrit,dovvan state $acting
    event end OnAnimationEnd

template Prefabs/Controllers/StoryController_Pr : Backcloth Proscenium
  StoryController animationObject1=first animationObject2=second
  node first : StoryPage seconds=12 acting=Look words="After closing time, the props came alive."
  node second : StoryPage seconds=19 acting=Walk words="Only bubbles can put them back to sleep."

template Prefabs/Controllers/EndingController_Pr : Backcloth Proscenium
  EndingController dragonEnding=[dragon1 dragon2 dragon3 dragon4 dragon5 dragon6 dragon7] \
      humanEnding=[human1 human2 human3 human4 human5 human6 human7]
  for form in dragon human
    for n in 1..5
      node $form$n : StoryPage form=$form seconds=10 acting=Look words="The props sleep. But what do four keys open?"
    for n in 6..7
      node $form$n : StoryPage form=$form seconds=10 acting=Cheer words="The whole theatre sleeps. Good night!"

