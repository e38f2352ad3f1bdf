using System.Runtime.CompilerServices;

namespace Quibblix.Game.Kit;

/// <summary>The places where levels happen. Each fills the screen, takes no hits and moves a little; docs/scenery.md lists them.</summary>
public static class Scenery
{
    public static Node Meadow() => Of("scenery-meadow");
    public static Node Park() => Of("scenery-park");
    public static Node Farm() => Of("scenery-farm");
    public static Node Forest() => Of("scenery-forest");
    public static Node Jungle() => Of("scenery-jungle");
    public static Node Savannah() => Of("scenery-savannah");
    public static Node Street() => Of("scenery-street");
    public static Node LivingRoom() => Of("scenery-living-room");
    public static Node Bedroom() => Of("scenery-bedroom");
    public static Node Kitchen() => Of("scenery-kitchen");
    public static Node Classroom() => Of("scenery-classroom");
    public static Node Hallway() => Of("scenery-hallway");
    public static Node TableTop() => Of("scenery-table-top");
    public static Node RiverBank() => Of("scenery-river-bank");
    public static Node RiverCrossing() => Of("scenery-river-crossing");
    public static Node Beach() => Of("scenery-beach");
    public static Node Underwater() => Of("scenery-underwater");
    public static Node NightSky() => Of("scenery-night-sky");
    public static Node Snow() => Of("scenery-snow");
    public static Node Desert() => Of("scenery-desert");
    public static Node SportsField() => Of("scenery-sports-field");
    public static Node Stage() => Of("scenery-stage");
    public static Node Cave() => Of("scenery-cave");

    /// <summary>Any full-screen picture as a scenery. Joints named "drift1", "sway1" and so on move by themselves.</summary>
    public static Node Of(string picture, [CallerFilePath] string caller = "") =>
        Prop(picture, caller).Named("scenery").Untouchable().Also(Ambience.BringToLife);
}
