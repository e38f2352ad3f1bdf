/*
 * Shows the panels round play without solving anything: Prepare stores a start at position 1 with
 * coins, and Walk puts a Sample scene at both positions it visits. Hints and skips are reached by
 * tapping, while LoadLevel and LevelCompleted are called directly to change level and to win.
 * Texts are put into the panels once these are open.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Playtest;

/// <summary>The hint, skip and success panels, over a sample level that borrows its texts from the interface.</summary>
sealed class PanelTour : Tour
{
    const int TwoHints = 1, PictureHint = 5;

    protected override void Prepare(IPreferences stored)
    {
        stored.Write("OnceContinued", "Done");
        stored.Write(GameManager.StartPositionKey, TwoHints);
        // Positions count from 0 and this is a number of levels, so 6 takes in position 5.
        stored.Write("noOfLevelsOpened", PictureHint + 1);
        stored.Write("hintPoints", 1200);
    }

    protected override void Walk(Player player)
    {
        // RandomSet0 holds level numbers from 0 and Substitute takes them from 1, hence the + 1.
        // It has to happen before either position is loaded.
        foreach (var position in (int[])[TwoHints, PictureHint])
            LevelCatalog.Substitute(DataManager.RandomSet0[position] + 1, new Sample());

        player.Sees("sample").SeesNo("loadingPanel").Taps("HintButton");
        LevelHint.instance.textHint.Show("DeskCannotSave");
        player.Waits(0.8).Notices("hint").Taps("PanelHint/Close");

        DataManager.gm.LoadLevel(PictureHint);
        player.SeesNo("loadingPanel").Taps("HintButton").Waits(0.8).Notices("hint picture").Taps("PanelHint/Close");
        player.Taps("SkipButton").Waits(0.6).Taps("NoAdvert").Waits(0.4).Notices("skip no advert");
        // The same button is tapped once online and once offline, for two different notices; the
        // phone then stays offline to the end of the walk.
        player.Phone.Device.IsOnline = false;
        player.Taps("NoAdvert").Notices("skip offline").Taps("PanelSkip/Close");

        DataManager.gm.LoadLevel(TwoHints);
        player.SeesNo("loadingPanel").Taps("HintButton").Waits(0.5).Taps("Hint2").Notices("hint no coins");

        DataManager.gm.LevelCompleted();
        LevelSuccess.instance.txtMsg.Show("TutorialWelcome");
        // The waits add up to 0.75, 1.6 and 3 seconds after the win, catching the panel at three
        // stages of its opening.
        player.Waits(0.75).Notices("success opening").Waits(0.85).Notices("success coins").Waits(1.4).Notices("success");
        player.Taps("AutoPlay").Waits(1.5).Notices("success waiting");
    }

    sealed class Sample : LevelScene
    {
        public override bool BringsOwnQuestion => true;

        public override Node Build() => Root(Solved());

        public override Node Solved() =>
            FullScreen("sample", Scenery.Farm(), Props.Tree().At(220, -250), Cast.Farmer.At(-110, -380), Cast.Pig.At(130, -400).Mirrored());

        /// <summary>
        /// The apple and the tapping hand share the spot (60, 60), so the hand points at the apple.
        /// </summary>
        public override Node HintPicture() =>
            Slab(520, 520, Palette.Sky, 28).Holding(Props.Tree().At(0, -200), Props.Apple().At(60, 60), Widgets.TappingHand().At(60, 60));
    }
}
