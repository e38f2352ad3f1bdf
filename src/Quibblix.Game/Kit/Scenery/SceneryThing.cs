namespace Quibblix.Game.Kit;

/// <summary>
/// A thing of a scenery that a player may touch, such as a sofa, a lamp or a bush: a joint of the picture whose name begins with
/// "touch". It answers a press with a small motion and a sound that suits what its name says it is, and changes nothing else.
/// </summary>
public sealed class SceneryThing : LevelScript, IPressHandler
{
    static readonly Motion Wobble = Motion.Lasting(0.6).Swing("", 4, 0.2, to: 0.6);
    static readonly Motion Bounce = Motion.Lasting(0.5).Squash("", at: 0, share: 0.08, seconds: 0.4);
    static readonly Motion Shudder = Motion.Lasting(0.4).Sway("", 4, 0.12, to: 0.4);
    static readonly Motion Rock = Motion.Lasting(1.2).Swing("", 5, 0.6, to: 1.2);
    static readonly Motion Float = Motion.Lasting(1).Bob("", 5, 0.5, to: 1);
    static readonly Motion Hop = Motion.Lasting(0.6).Bob("", 8, 0.3, to: 0.6);
    static readonly Motion Flutter = Motion.Lasting(0.8).Sway("", 6, 0.4, to: 0.8);

    // What a thing is, by a word in its name, and how it answers. Where two words are in one name, the later one here wins.
    static readonly (string Word, Motion Motion, Sound Sound)[] Kinds =
    [
        ("tree", Wobble, Sounds.Rustle), ("bush", Wobble, Sounds.Rustle), ("plant", Wobble, Sounds.Rustle),
        ("flower", Wobble, Sounds.Rustle), ("lamp", Wobble, Sounds.Switch), ("window", Shudder, Sounds.Knock),
        ("door", Shudder, Sounds.Knock), ("sofa", Bounce, Sounds.Thump), ("chair", Bounce, Sounds.Thump),
        ("bed", Bounce, Sounds.Thump), ("table", Shudder, Sounds.Knock), ("rock", Shudder, Sounds.Thump),
        ("cloud", Wobble, Sounds.Whoosh), ("fence", Shudder, Sounds.Knock), ("picture", Wobble, Sounds.Tap),
        ("trunk", Shudder, Sounds.Knock), ("fern", Wobble, Sounds.Rustle), ("reed", Wobble, Sounds.Rustle), ("weed", Wobble, Sounds.Bubbles),
        ("coral", Wobble, Sounds.Bubble), ("cactus", Wobble, Sounds.Boing), ("mushroom", Bounce, Sounds.Boing),
        ("pumpkin", Bounce, Sounds.Thump), ("hay", Bounce, Sounds.Rustle), ("lily", Float, Sounds.Drip),
        ("boat", Rock, Sounds.Splash), ("starfish", Bounce, Sounds.Squeak), ("shell", Bounce, Sounds.Clink),
        ("crystal", Wobble, Sounds.Ding), ("bench", Bounce, Sounds.Thump), ("barn", Shudder, Sounds.Knock),
        ("silo", Shudder, Sounds.Clang), ("light", Wobble, Sounds.Switch), ("flag", Wobble, Sounds.Swish),
        ("crowd", Hop, Sounds.Applause), ("curtain", Flutter, Sounds.Swish), ("shelf", Shudder, Sounds.Knock),
        ("bookcase", Shudder, Sounds.Knock), ("books", Wobble, Sounds.CardFlip), ("teddy", Bounce, Sounds.Squeak),
        ("chest", Bounce, Sounds.Rattle), ("drawers", Shudder, Sounds.Slide), ("cabinet", Shudder, Sounds.Knock),
        ("fridge", Shudder, Sounds.Clink), ("stove", Shudder, Sounds.Clang), ("sink", Shudder, Sounds.Drip),
        ("blackboard", Shudder, Sounds.Tap), ("globe", Wobble, Sounds.Spin), ("clock", Wobble, Sounds.Clock),
        ("coat", Wobble, Sounds.Swish), ("scarf", Wobble, Sounds.Swish), ("hat", Wobble, Sounds.Swish),
        ("mirror", Shudder, Sounds.Clink), ("vase", Wobble, Sounds.Clink), ("boot", Bounce, Sounds.Thump),
        ("napkin", Wobble, Sounds.Rub), ("cup", Wobble, Sounds.Clink),
    ];

    (Motion Motion, Sound Sound) kind = (Wobble, Sounds.Tap);

    protected override void Wake() => kind = KindOf(Node.Name) ?? kind;

    /// <summary>How a thing of this name answers, or null if no word of its name is in the table.</summary>
    internal static (Motion Motion, Sound Sound)? KindOf(string name) =>
        Kinds.LastOrDefault(kind => name.Contains(kind.Word, StringComparison.Ordinal)) is ({ }, var motion, var sound)
            ? (motion, sound)
            : null;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(kind.Motion);
        Audio.PlaySoundLevel3(kind.Sound, 0.5f);
    }

    /// <summary>Whether a joint of a scenery is a thing a player touches.</summary>
    public static bool IsThing(Node joint) => joint.Name.StartsWith("touch", StringComparison.Ordinal);

    /// <summary>
    /// Lets a scenery's things take touches while the rest of it stays decoration that no finger meets, whatever handles touches
    /// above it in the level.
    /// </summary>
    public static void Wire(Node scenery)
    {
        var things = scenery.Children.Where(IsThing).ToList();
        if (things.Count == 0)
            return;
        scenery.TakesHits = true;
        foreach (var graphic in scenery.Components.OfType<Graphic>())
            graphic.TakesHits = false;
        foreach (var joint in scenery.Children)
        {
            if (things.Contains(joint))
                joint.Attach(new SceneryThing());
            else
                joint.TakesHits = false;
        }
    }
}
