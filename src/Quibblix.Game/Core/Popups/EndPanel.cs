/*
 * Lays out a popup with a trophy and stars above a sentence and two buttons, whose presses both go
 * to one LastLevelBackButton on the popup's root. Whether the device's services give a link
 * decides the popup's height and whether the second button shows.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The celebration that follows the last level.</summary>
public static class EndPanel
{
    static readonly Motion Shine = Motion.Loop(1.8).Bob("", 6, 1.8);

    public static Template Template { get; } = new(Build);

    static Node Build()
    {
        // Made before the popup because the buttons' actions need it. It must sit on the popup's
        // root, as backbutton discards the node that it is on.
        var buttons = new LastLevelBackButton();
        var link = App.Device.Services.Address("endPanel");
        // A link makes the popup 120 taller and lifts the content by 60, so the margins stay
        // equal: the lowest button's centre is 490 - 390 = 100 from the bottom with one, and 430 -
        // 330 = 100 without.
        var hasLink = link.Length > 0;
        return Popup("lastlevel", "EndTitle", 620, hasLink ? 980 : 860, closed: null,
                Group(
                    Slab(540, 430, Palette.Sky, 28).At(0, 140).Clipping().Holding(
                        Prop("rays").Sized(720, 720).At(0, 20),
                        LoadingScreens.Sparkles((-220, 60, 40), (228, 96, 48), (10, -20, 28), (-226, -150, 30), (232, -140, 32)),
                        Star(-120, 140, 78, 0.3), Star(0, 156, 98, 0), Star(120, 140, 78, 0.6),
                        Picture(Icon.Trophy, 190).At(152, -98),
                        Brain.Figure().At(-112, -186).Looping(Brain.Cheer)),
                    Words.Localised("EndText", 540, 160, 40).At(0, -172),
                    TextButton("Back", "BackToLevels", Palette.Blue, buttons.backbutton, 460, icon: Icon.Levels).At(0, -330),
                    TextButton("Link", "EndMoreGames", Palette.Green, () => buttons.GoToLink(link), 460).At(0, -450)
                        .Also(button => button.Active = hasLink))
                .At(0, hasLink ? 60 : 0))
            .With(new Layer(LayerOrder.Popup), buttons);
    }

    /// <summary>
    /// The tilt follows from the place: x = -120 gives 15, 0 gives 0 and 120 gives -15, so the
    /// outer two mirror each other. Different values of startAt keep the three from moving in step.
    /// </summary>
    static Node Star(float x, float y, float size, double startAt) =>
        Picture(Icon.Star, size).At(x, y).Turned(-x / 8).Looping(Shine, startAt);
}
