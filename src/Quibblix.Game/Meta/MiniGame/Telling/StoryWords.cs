namespace Quibblix.Game.Meta;

/// <summary>The words that stories are told in, beside those of any motion. Those that name no part are about the hero.</summary>
public static class StoryWords
{
    /// <summary>How the names of the stories' pictures begin.</summary>
    public const string PicturePrefix = "story-";

    const double Never = double.PositiveInfinity;

    /// <summary>An empty idle loop. Swings and bobs in it need periods that divide its 3.6 seconds.</summary>
    public static Motion Waiting => Motion.Loop(3.6);

    /// <summary>A prop that is there from the start.</summary>
    public static Node Thing(string name) => Prop(PicturePrefix + name).Named(name);

    /// <summary>A prop that is unseen until a clip brings or shows it.</summary>
    public static Node Later(string name) => Thing(name).Invisible();

    /// <summary>An effect that is unseen until a clip <see cref="Shows"/> it.</summary>
    public static Node Ready(this Effect effect, float x, float y) => effect.Named(effect.Picture).At(x, y).Invisible();

    /// <summary>A thought bubble with what the hero wishes for, which an idle loop shows with <see cref="Wishes"/>.</summary>
    public static Node Wish(float x, float y, Node picture) => Effects.Thought.Ready(x, y).HoldingIn("content", picture);

    /// <summary>An empty clip of a right answer or a walk-in, with the spare time at its end that the player cuts off.</summary>
    public static Motion Scene(double seconds) => Motion.Lasting(seconds + PartCtrl.Overlap);

    /// <summary>An empty clip of a wrong answer. The cross comes four seconds before its end, so the mishap should too.</summary>
    public static Motion Mishap(double seconds) => Motion.Lasting(seconds);

    /// <summary>The hero comes in from the left, and reaches her place after two seconds.</summary>
    public static Motion Arrival(double seconds) => Scene(seconds)
        .Does(Moves.Walk, 0, 2).MoveX(Hero.Part, (0, -290), (2, 0, Ease.Linear)).Says(0.3, Sounds.Child.Hum);

    /// <summary>Repeats a loop throughout, a little faster or slower so that it comes round exactly at the end.</summary>
    public static Motion Keeps(this Motion motion, string part, Motion loop) =>
        motion.Play(part, loop, speed: Math.Max(1, Math.Round(motion.Length / loop.Length)) * loop.Length / motion.Length);

    public static Motion Keeps(this Motion motion, Motion loop) => motion.Keeps(Hero.Part, loop);

    public static Motion Does(this Motion motion, Motion move, double from, double to = Never) => motion.Play(Hero.Part, move, from, to);

    /// <summary>A face from a time on. It overrules what is written before it, so a story is written in the order it happens.</summary>
    public static Motion Feels(this Motion motion, Face face, double from = 0) => motion.Face(Hero.Part, face, from);

    /// <summary>Moves a part evenly by an offset, where it stays.</summary>
    public static Motion Sends(this Motion motion, string part, double from, double to, double x, double y = 0, Ease ease = Ease.Linear) =>
        motion.Move(part, (from, 0, 0), (to, x, y, ease));

    public static Motion Goes(this Motion motion, Motion gait, double from, double to, double x, double y = 0) =>
        motion.Does(gait, from, to).Sends(Hero.Part, from, to, x, y);

    /// <summary>Turns a part to face the other way.</summary>
    public static Motion Flips(this Motion motion, string part, double at) => motion.ScaleX(part, (at, 1), (at + 0.12, -1));

    /// <summary>A prop springs into being, with a pop.</summary>
    public static Motion Brings(this Motion motion, string prop, double at = 0.1, double until = Never) =>
        motion.Show(prop, at, until).PopIn(prop, at).Hear(at, Sounds.Pop);

    /// <summary>Plays the cast's effect of this kind, or else the hero's.</summary>
    public static Motion Shows(this Motion motion, Effect effect, double from = 0, double to = Never) =>
        motion.Effect(effect.Picture, effect, from, to);

    public static Motion Wishes(this Motion motion) => motion.Show(Effects.Thought.Picture).Bob(Effects.Thought.Picture, 5, 1.8);

    /// <summary>The hero hops for joy to the end.</summary>
    public static Motion Cheers(this Motion motion, double from) =>
        motion.Does(Moves.Cheer, from).Feels(Face.Laughing, from).Says(from, Sounds.Child.Cheer);

    /// <summary>A voice, which cuts off the one before.</summary>
    public static Motion Says(this Motion motion, double at, Sound voice) =>
        motion.Cue(at, () => SoundManager.instance.PlaySoundLevel1(voice, 1));

    /// <summary>A noise. Two can sound at once.</summary>
    public static Motion Hear(this Motion motion, double at, Sound noise) => motion.Cue(at, () =>
    {
        var audio = SoundManager.instance;
        if (audio.audioSourceLevel2.IsPlaying)
            audio.PlaySoundLevel3(noise, 0.8f);
        else
            audio.PlaySoundLevel2(noise, 0.8f);
    });
}
