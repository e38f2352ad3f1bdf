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

    // What a thing is, by a word in its name, and how it answers.
    static readonly (string Word, Motion Motion, Sound Sound)[] Kinds =
    [
        ("tree", Wobble, Sounds.Rustle), ("bush", Wobble, Sounds.Rustle), ("plant", Wobble, Sounds.Rustle),
        ("flower", Wobble, Sounds.Rustle), ("lamp", Wobble, Sounds.Switch), ("window", Shudder, Sounds.Knock),
        ("door", Shudder, Sounds.Knock), ("sofa", Bounce, Sounds.Thump), ("chair", Bounce, Sounds.Thump),
        ("bed", Bounce, Sounds.Thump), ("table", Shudder, Sounds.Knock), ("rock", Shudder, Sounds.Thump),
        ("cloud", Wobble, Sounds.Whoosh), ("fence", Shudder, Sounds.Knock), ("picture", Wobble, Sounds.Tap),
    ];

    (Motion Motion, Sound Sound) kind = (Wobble, Sounds.Tap);

    protected override void Wake()
    {
        foreach (var (word, motion, sound) in Kinds)
            if (Node.Name.Contains(word, StringComparison.Ordinal))
                kind = (motion, sound);
    }

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(kind.Motion);
        Audio.PlaySoundLevel3(kind.Sound, 0.5f);
    }

    /// <summary>
    /// Lets a scenery's things take touches while the rest of it stays decoration that no finger meets, whatever handles touches
    /// above it in the level.
    /// </summary>
    public static void Wire(Node scenery)
    {
        var things = scenery.Children.Where(joint => joint.Name.StartsWith("touch", StringComparison.Ordinal)).ToList();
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
