/*
 * Sets up the views of the in-game interface from their prefabs, feeds them state or input, and
 * compares the sprites and states they show. Make builds a view, Wait lets game time pass while
 * repeating an optional update, and Shown lists the names of the visible sprites. Many of the
 * checks depend on timing, so the waits are set just before and just after the moment when
 * something should change.
 */
using Frothwick.View;
using static Frothwick.Config.PrefabName;
using Info = Frothwick.View.BigScore.AddInfoType;

namespace Frothwick.Tests.ViewTests;

public sealed class InterfaceTests : ViewTest
{
    [Fact]
    public void TheInterfaceMirrorsTheScoreStateAndItsWordDancesThroughItsOwnPause()
    {
        var (view, ui) = (Make<View.Ui>(UI), new Model.Ui(3));
        ui.RefillStock(0, 3);
        ui.AddScore(1250, 0);
        ui.AddBigKey(2);
        // Ten is the first round with two digits, and the view lists the units first: digit-0,
        // then digit-1.
        while (ui.RoundCount < 10)
        {
            ui.AddRound();
        }

        for (int letter = 0; letter < Model.Ui.PlayerData.EXTEND_COUNT; letter++)
        {
            // Checked before each letter is added, so the word must stay idle until it is
            // complete.
            Assert.Equal("Idle", view.Extends[0].Animator?.State);
            ui.Players[0].AddExtend(letter);
            view.Update(ui);
        }

        // This pause belongs to the word itself, so its animation has to run on: the state time
        // must have passed zero after the wait.
        view.Pause(Config.Pause.EXTEND);
        Wait(0.1f);

        Assert.Equal(["digit-0", "digit-1"], Shown(view.Round));
        Assert.Equal(["life@yellow", "life@yellow", "life@yellow"], Shown(view.Stocks[0]));
        Assert.Equal([null, null, "key@yellow", null], view.BigKeys?.SpriteRenderers.Select(slot => slot.Sprite?.Name));
        Assert.Equal(("1250", false), (view.Players[0].Score?.Value, view.Players[1].Score?.SceneObject.IsActive));
        Assert.True(view.Extends[0].Animator is { State: "Extend", StateTime: > 0 }, $"The extend is in {view.Extends[0].Animator?.State}.");
    }

    [Fact]
    public void TheLifeBarFillsInShrinksAndStandsStillWhilePaused()
    {
        var bar = Make<BossHP>(BOSS_HP);
        // Counts the plain gauge sprites only. The lit one has another name and is checked
        // separately.
        int Cells() => Shown(bar).Count(sprite => sprite == "gauge");

        Wait(1, () => bar.Update(12, canShowHP: false));
        Assert.Equal(0, Cells());
        // Four cells after half a second is a pace of eight a second, so the 1.4 s that follow are
        // enough to fill all twelve.
        Wait(0.5f, () => bar.Update(12, canShowHP: true));
        Assert.Equal(4, Cells());
        Wait(1.4f, () => bar.Update(12, canShowHP: true));
        Assert.Equal((12, 1), (Cells(), Shown(bar).Count(sprite => sprite == "gauge-lit")));

        bar.Pause(Config.Pause.SYSTEM);
        // Lifting a different pause must not release the bar, so it still shows 12 while it is
        // told 9. Once the system pause is lifted, a single update brings it down.
        bar.UnPause(Config.Pause.HURRY_UP);
        Wait(0.1f, () => bar.Update(9, canShowHP: true));
        Assert.Equal(12, Cells());
        bar.UnPause(Config.Pause.SYSTEM);
        bar.Update(9, canShowHP: true);
        Assert.Equal(9, Cells());
    }

    /// <summary>
    /// Digits are listed from the right, so 120000 is 2, 1 and a sprite for the zeros. A score
    /// without a picture, such as 250, shows nothing. Doubling 32000 has a ready-made sprite, while
    /// tripling it is put together from score, sign and factor, with factor-2 standing for 3.
    /// </summary>
    [Theory]
    [InlineData(4000, Info.None, 1, "big-7")]
    [InlineData(120000, Info.None, 1, "digit-2 digit-1 zeros")]
    [InlineData(250, Info.None, 1, "")]
    [InlineData(32000, Info.Multiply, 2, "doubled-0")]
    [InlineData(32000, Info.Multiply, 3, "big-10 sign factor-2")]
    public void ABigScoreIsPutTogetherFromItsSprites(uint score, Info info, int factor, string sprites)
    {
        var popUp = Make<BigScore>(BIG_RED_SCORE);
        popUp.Set(score, info, factor);

        Assert.Equal(sprites, string.Join(' ', Shown(popUp)));
    }

    [Fact]
    public void APopUpRisesOffTheTopComesBackAndIsGone()
    {
        var popUp = Make<MiniScore>(MINI_BLUE_SCORE);
        // Starting at height 24, the pop-up leaves at the top and comes in again from below, which
        // is why it is near 0 after 1.1 s. It must be gone 0.1 s later.
        popUp.SceneObject.LocalPosition = new Vector2(5, 24);
        popUp.Set(500, 2);
        Assert.Equal(["mini-17", "times-0"], Shown(popUp));

        Wait(1.1f);
        Assert.Equal(0, popUp.SceneObject.LocalPosition.Y, 0.05f);
        Assert.True(popUp.IsAlive, "The pop-up has gone too soon.");
        Wait(0.1f);
        Assert.False(popUp.IsAlive, "The pop-up is still there.");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheChooserWrapsRoundAndIsConfirmedByShotUnlessThatIsAutomatic(bool autoShot, bool isTaken)
    {
        var chooser = Make<InGameCharacterSelect>(INGAME_CHARACTER_SELECT);
        chooser.Initilize(1, 0, isHuman: true);
        chooser.UpdateInput(new() { Left = ButtonState.PRESSED });
        // Left is now held, not pressed, so the choice must stay at 4, which the first press
        // reached by wrapping round from 1. With AutoShot on, the shot does not confirm.
        chooser.UpdateInput(new() { Left = ButtonState.HELD, Shot = ButtonState.PRESSED, AutoShot = autoShot });
        Wait(9.9f, chooser.UpdateData);

        Assert.Equal((4u, isTaken), (chooser.PlayerId, chooser.Selected()));
        Assert.Contains("human-3", Shown(chooser));
        // This brings the total to 10.1 s. A player who has not confirmed is still open at 9.9 s
        // and must be chosen by now.
        Wait(0.2f, chooser.UpdateData);
        Assert.True(chooser.Selected(), "The player is not chosen.");
    }

    [Fact]
    public void TheLoadingIndicatorKeepsAShowThatCameBeforeItsStart()
    {
        var canvas = new SceneObject(Config.ObjectsName.LOADING_CANVAS);
        var label = new SceneObject(Config.ObjectsName.LOADING_CANVAS_TEXT, canvas).AddComponent<Label>();
        var loading = new SceneObject(Config.ObjectsName.LOADING).AddComponent<Loading>();

        // Show comes before the first tick, so the component has not started yet, and its start
        // must not hide the canvas again.
        loading.Show();
        Wait(0.6f);
        Assert.Equal((true, "Loading.."), (canvas.IsActive, label.Text));

        loading.Hide();
        World.Tick();
        Assert.False(canvas.IsActive, "The loading canvas is still shown.");
    }
}
