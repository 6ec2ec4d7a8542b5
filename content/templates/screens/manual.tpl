template Scenes/ManualScreen
  ManualManager mainObj=[main] pageGameObjeccts=[page_1] nextButton=next prevButton=prev
  node main hidden
    Surface
    node page_1
    node next
    node prev
