/*
 * Builds the node tree of the panel that follows a win, and the timeline it opens with. Build lays
 * out the parts, keeps hold of those that code must reach through As, Its and out variables, and
 * then hands them to LevelSuccess, AutoPlay and AutoPlayBtn. The timeline finds its parts by name
 * instead, with paths such as "star1/full" or "CoinCounter/coin", so a renamed group needs the
 * same change in Opening. Its cues call back into LevelSuccess, which plays the sounds, pays the
 * coins and brings on the buttons.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The looks of the success panel, and the animation it opens with.</summary>
public static class SuccessPanel
{
    // The frame shows the part of a level between y = -450 and 370.
    const float PictureScale = 0.55f;
    /// <summary>
    /// The height of 820 is the span from -450 to 370, and at a scale of 0.55 the window measures
    /// 396 by 451. The middle of that span is y = -40, so the copy is raised by 40 * 0.55 = 22 to
    /// bring that height to the window's centre.
    /// </summary>
    static readonly Vector2 PictureWindow = new Vector2(720, 820) * PictureScale;

    /// <summary>
    /// The empty path means the node that loops the motion. The pulse is given the same 1.4 as the
    /// loop, so that a whole beat fits and the loop closes without a jump.
    /// </summary>
    static readonly Motion Beckon = Motion.Loop(1.4).Pulse("", 0.03, 1.4);

    /// <summary>The panel, hidden. The parts "avatar" and "share" are places kept for the profile and for a share button.</summary>
    /// <param name="girl">The figure that cheers, standing on its origin.</param>
    public static Node Build(Node girl)
    {
        // The components need the finished nodes, while the buttons among those nodes need the
        // components. The handlers break the circle by capturing these variables and reading them
        // only when pressed; one that ran before the assignments below would meet null.
        LevelSuccess success = null!;
        AutoPlayBtn autoPlayButton = null!;

        // Later parts are drawn over earlier ones, so the order here is also the depth: the
        // backdrop has to stay first.
        var panel = FullScreen("LevelSuccess",
            Prop("success-backdrop").Blocking(),
            // Still, so that they are kept as pixels: turning at this size would take most of a frame.
            Prop("rays").Sized(860, 860).At(64, 84).As(out var rays),
            Group("picture",
                Slab(PictureWindow.X, PictureWindow.Y, Palette.Sky).Clipping().Holding(
                    Picture(Icon.Trophy, 240),
                    // A copy of the level just solved, which stands as the level did.
                    Group("solved").At(0, 40 * PictureScale).Scaled(PictureScale).Also(copy => copy.IsPicture = true).As(out var solved)),
                Prop("success-frame"),
                // Under the reward, so that the coins come out from behind it.
                Group("coins").Hidden().As(out var coinBurst),
                Group("reward",
                        Pill(150, 62, Picture(Icon.Coin, 72).At(-52, 0).As(out var rewardCoin),
                            Caption($"+{LevelSuccess.Reward}", 72, 48, 34).At(30, 0)))
                    .At(158, 204).Turned(-8).Springing().As(out var reward)).At(76, 72).Turned(-2.5f).Springing(),
            Group("girl", girl).At(-232, -182).Scaled(0.92f).Springing(),
            Group("stars", Star(1, -112, -14, 92, 16), Star(2, 0, 4, 116, 0), Star(3, 112, -14, 92, -16)).At(0, 490),
            Title().At(0, 392).Springing(),
            Twinkles(),
            Confetti.Burst().At(0, 330),
            Card(650, 118, Text("", 600, 100, 34).Named("txtMsg").Its(out LocalizedText message)).Named("message").At(0, -258).Springing(),
            Group("progress",
                Text("SuccessLevel", 140, 50, 30).At(-266, 0).Aligned(TextAlign.Right),
                Caption("", 180, 50, 30).At(-96, 0).Aligned(TextAlign.Left).Its(out Label position),
                Progress(LevelSuccess.TrackLength, Palette.Green, out var progress, 38).At(160, 0),
                Group(Prop("success-medal").As(out var medal)).At(10, 0)).At(0, -382),
            Arriving("replay", IconButton("Replay", Icon.Restart, Palette.Orange, () => DataManager.gm.levelcompleteRestartLevel(), 100))
                .At(-250, -484).As(out var replay),
            Arriving("next", TextButton("Next", "SuccessNext", Palette.Green, () => success.NextButtonClick(), 330, 116, Icon.Play)
                .Looping(Beckon)).At(0, -484).As(out var next),
            Spot("share", 250, -484),
            Group("countdown",
                Text("", 430, 56, 28).At(-75, 0).Aligned(TextAlign.Right).Its(out LocalizedText countdown),
                Switch("AutoPlay", true, _ => autoPlayButton.onButtonClick(), out _).At(212, 0).Scaled(0.85f).As(out var autoPlaySwitch))
                .At(0, -594),
            new Node("avatar").Sized(88, 88).At(-296, 578).With(new Image(), out var avatar),
            new Node("badge").Sized(102, 93).At(-194, 578).With(new Image(), out var badge),
            Text("", 240, 50, 30, Palette.White).Named("RankName").At(-4, 582).Aligned(TextAlign.Left).Its(out LocalizedText rank),
            CoinCounter(out var coins, 182).At(242, 575).As(out var counter));

        // Out to the right and up the edge, round the end of the title's ribbon, and down into the counter.
        coinBurst.Attach(new CoineRaiseComplete
        {
            startPos = rewardCoin,
            EndPos = counter["coin"],
            bendOut = new(430, 220),
            bendIn = new(360, 520),
            coin = new(() => Picture(Icon.Coin, 32)),
        });

        // The badges are made in the order of the rank names because ShowRank uses one index for
        // both: rank 3 takes "rank-badge-3" and the fourth name.
        success = new LevelSuccess
        {
            txtMsg = message,
            txtLvlNo = position,
            txtHintPoints = coins,
            lvlProgress = progress,
            medel = medal,
            lvlComplete = solved,
            avatar = avatar,
            badge = badge,
            ar_badge = [.. DataManager.ar_RankName.Select((_, index) => Art.Drawing($"rank-badge-{index}"))],
            RankName = rank,
            btnNext = next,
            replayBtn = replay,
            vfx1 = rays,
            vfx2 = reward,
            prt_coinRiseSpin = coinBurst,
        };
        var autoPlay = new AutoPlay { LSuc = success, DetailedText = countdown };
        autoPlayButton = autoPlaySwitch.Attach(new AutoPlayBtn { Ap = autoPlay });
        // AutoPlay has to sit on the same node as LevelSuccess, whose Ap looks for it there with
        // Node.Get.
        return panel.Hidden().With(success, autoPlay, new StateMachine().State("open", Opening(success)));
    }

    // The coins fly and ring before they are paid: once they are, the completion no longer counts as a first one.
    static Motion Opening(LevelSuccess success) => Motion.Lasting(2.4)
        .PopIn("picture", 0, 0.45).Turn("picture", (0, 14), (0.55, 0, Ease.OutBack)).Cue(0.05, success.FrameSoundFn)
        .Show("rays", 0.3).PopIn("girl", 0.15, 0.35).PopIn("message", 0.3)
        .ScaleX("title", (0.25, 0), (0.6, 1, Ease.OutBack)).Cue(0.3, success.ExcellentSoundFn)
        .Stamp("star1", 0.5, InterfaceSounds.Star1).Stamp("star2", 0.68, InterfaceSounds.Star2).Stamp("star3", 0.86, InterfaceSounds.Star3)
        .Fade("progress", (0.5, 0), (0.8, 1)).Fade("countdown", (0.5, 0), (0.8, 1))
        .PopIn("reward", 0.9).Cue(1, success.ShowCoinRaise).Cue(1.3, success.CoinSoundFn).Cue(1.4, success.UpdateCoin)
        .Pulse("CoinCounter/coin", 0.12, 0.16, 1.4, 2.4)
        .Cue(1.5, success.NxtBtnAnim);

    /// <summary>
    /// The full star appears at more than twice its size and turned by 50, and settles over the
    /// empty one in a quarter of a second. Its chime comes 0.1 after the start, while it is still
    /// shrinking: the star at 0.68 rings at 0.78 and rests at 0.93.
    /// </summary>
    static Motion Stamp(this Motion motion, string star, double at, Sound chime) => motion
        .Show($"{star}/full", at).Scale($"{star}/full", (at, 2.2), (at + 0.25, 1, Ease.OutBack))
        .Turn($"{star}/full", (at, 50), (at + 0.25, 0, Ease.Out))
        .Cue(at + 0.1, () => SoundManager.instance.PlaySoundLayout2(chime, 0.4f));

    /// <summary>
    /// The empty star is in view from the start, and the full one waits unseen until Stamp shows
    /// it. Opening stamps all three after any win, so they do not stand for a score.
    /// </summary>
    static Node Star(int number, float x, float y, float size, float tilt) =>
        Group($"star{number}", Picture(Icon.StarEmpty, size), Picture(Icon.Star, size).Named("full").Invisible()).At(x, y).Turned(tilt);

    /// <summary>
    /// Ribbon and words share one group so that the timeline can unroll them together by stretching
    /// "title" from a width of 0.
    /// </summary>
    static Node Title() =>
        Group("title",
            Prop("success-ribbon"),
            Text("", 440, 66, 50, Palette.White).At(0, 4).With(new RandomExcellent()));

    static Node Twinkles()
    {
        static Node[] Stars(params (float X, float Y)[] spots) => [.. spots.Select(spot => StarControler.Star(56).At(spot.X, spot.Y))];

        var sky = new StarControlerLvlSuccess
        {
            stars = Stars((-250, 490), (-300, 290), (-210, 230)),
            stars1 = Stars((240, 480), (326, 300), (328, 20)),
            stars2 = Stars((-134, 312), (286, 326), (-150, 500), (34, 520)),
            titleFrame = StarControler.Frame(520, 116).At(0, 396),
        };
        // A field alone does not put a node on the panel, so the stars held by the component are
        // also made children of its group. A further array would have to be spread here too.
        return Group("twinkles", [.. sky.stars, .. sky.stars1, .. sky.stars2, sky.titleFrame]).With(sky);
    }

    /// <summary>
    /// The arrival plays on a group around the button, which leaves the button's own scale free for
    /// a loop such as Beckon. The group starts hidden, and LevelSuccess.SwitchedOff hides it again
    /// so that it can arrive anew after the next win.
    /// </summary>
    static Node Arriving(string name, Node button) =>
        Group(name, button).Hidden().Springing().With(new StateMachine().State("arrive", Motion.Lasting(0.35).PopIn("", 0, 0.35)));
}
