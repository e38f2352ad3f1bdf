/*
 * Builds full-screen sceneries from pictures. A place's method goes through Place, which turns its
 * own name and the look into a picture name, checks it against Drawn and hands it to Picture; Of
 * takes a picture's name as given and skips that check. Both end by attaching a Backdrop, which
 * records what was asked for.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quibblix.Game.Kit;

/// <summary>
/// The places where levels happen. Each fills the screen, takes no hits and moves a little, and most come in several looks;
/// docs/scenery.md lists them.
/// </summary>
public static class Scenery
{
    /// <summary>
    /// The compiler passes the calling method's name to Place, so renaming one of these methods
    /// changes the picture it asks for: Meadow() looks for "scenery-meadow".
    /// </summary>
    public static Node Meadow() => Place(Look.Usual);
    public static Node Meadow(Look look) => Place(look);
    public static Node Park() => Place(Look.Usual);
    public static Node Park(Look look) => Place(look);
    public static Node Farm() => Place(Look.Usual);
    public static Node Farm(Look look) => Place(look);
    public static Node Forest() => Place(Look.Usual);
    public static Node Forest(Look look) => Place(look);
    public static Node Jungle() => Place(Look.Usual);
    public static Node Jungle(Look look) => Place(look);
    public static Node Savannah() => Place(Look.Usual);
    public static Node Savannah(Look look) => Place(look);
    public static Node Street() => Place(Look.Usual);
    public static Node Street(Look look) => Place(look);
    public static Node LivingRoom() => Place(Look.Usual);
    public static Node LivingRoom(Look look) => Place(look);
    public static Node Bedroom() => Place(Look.Usual);
    public static Node Bedroom(Look look) => Place(look);
    public static Node Kitchen() => Place(Look.Usual);
    public static Node Kitchen(Look look) => Place(look);
    public static Node Classroom() => Place(Look.Usual);
    public static Node Classroom(Look look) => Place(look);
    public static Node Hallway() => Place(Look.Usual);
    public static Node Hallway(Look look) => Place(look);
    public static Node TableTop() => Place(Look.Usual);
    public static Node TableTop(Look look) => Place(look);
    public static Node RiverBank() => Place(Look.Usual);
    public static Node RiverBank(Look look) => Place(look);
    public static Node RiverCrossing() => Place(Look.Usual);
    public static Node RiverCrossing(Look look) => Place(look);
    public static Node Beach() => Place(Look.Usual);
    public static Node Beach(Look look) => Place(look);
    public static Node Underwater() => Place(Look.Usual);
    public static Node Underwater(Look look) => Place(look);
    public static Node NightSky() => Place(Look.Usual);
    public static Node NightSky(Look look) => Place(look);
    public static Node Snow() => Place(Look.Usual);
    public static Node Snow(Look look) => Place(look);
    public static Node Desert() => Place(Look.Usual);
    public static Node Desert(Look look) => Place(look);
    public static Node SportsField() => Place(Look.Usual);
    public static Node SportsField(Look look) => Place(look);
    public static Node Stage() => Place(Look.Usual);
    public static Node Stage(Look look) => Place(look);
    public static Node Cave() => Place(Look.Usual);
    public static Node Cave(Look look) => Place(look);

    /// <summary>The looks a scenery has been drawn in, the usual one first.</summary>
    public static IReadOnlyList<Look> Looks(string place) =>
        [.. Enum.GetValues<Look>().Where(look => Drawn.Contains(PictureOf(place, look)))];

    /// <summary>Any full-screen picture as a scenery. Joints named "drift1", "sway1" and so on move by themselves.</summary>
    public static Node Of(string picture, [CallerFilePath] string caller = "") =>
        Picture(picture, caller).With(new Backdrop(picture, Look.Usual, shared: false));

    // "LivingRoom" in the evening is drawn in scenery-living-room-evening.svg.
    static Node Place(Look look, [CallerMemberName] string place = "")
    {
        var picture = PictureOf(place, look);
        // A look that isn't drawn stops here, before anything is built, and the message lists the
        // looks that this place does have.
        if (!Drawn.Contains(picture))
            throw new ArgumentException(
                $"Scenery.{place} has no Look.{look}; it has {string.Join(", ", Looks(place).Select(each => "Look." + each))}.");
        // The Backdrop gets the method's name, not the picture's, so that its text reads like the
        // call: Scenery.LivingRoom(Look.Evening).
        return Picture(picture).With(new Backdrop(place, look, shared: true));
    }

    /// <summary>
    /// Untouchable must come before Wire, which lets the root take touches again when the picture
    /// has things to touch. Called from Place, the caller is this source file; Of passes on the
    /// file of its own caller instead.
    /// </summary>
    static Node Picture(string picture, [CallerFilePath] string caller = "") =>
        Prop(picture, caller).Named("scenery").Untouchable().Also(Ambience.BringToLife).Also(SceneryThing.Wire);

    /// <summary>
    /// The usual look adds no ending: LivingRoom gives "scenery-living-room", and in the evening
    /// "scenery-living-room-evening".
    /// </summary>
    static string PictureOf(string place, Look look) =>
        string.Join('-', ["scenery", Kebab(place), .. look == Look.Usual ? Array.Empty<string>() : [Kebab(look.ToString())]]);

    /// <summary>
    /// Lower case with a hyphen between words, so "TableTop" becomes "table-top".
    /// </summary>
    static string Kebab(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);

    /// <summary>
    /// Filled once, with the part of each path after its last slash; a path without a slash is kept
    /// whole, since -1 + 1 is 0. PictureOf's names have no file extension, so these must have none
    /// either.
    /// </summary>
    static readonly HashSet<string> Drawn = [.. Art.Under("Kit/Scenery/Art").Select(path => path[(path.LastIndexOf('/') + 1)..])];
}
