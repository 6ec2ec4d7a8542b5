global using SCREEN_ID = Frothwick.ScreenManager.SCREEN_ID;
