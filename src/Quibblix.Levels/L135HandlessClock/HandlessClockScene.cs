/*
 * Builds a hallway whose puzzle piece comes out of the question's own text. The words arrive as
 * separate nodes: the "!" gets the needle script, whose collider is on only while it is held, and
 * the other words get a different drag script. When the mark touches the trigger over the clock's
 * face, Collision135 flags the hit on the level controller and blanks the mark's label.
 */
using static Quibblix.Levels.L135.HandlessClockClips;

namespace Quibblix.Levels.L135;

/// <summary>The hall clock has lost its long hand; the question's "!" is just the shape of one.</summary>
[Level(135)]
sealed class HandlessClockScene : LevelScene
{
    /// <summary>
    /// Both the ASCII and the full-width form count, since questions in some scripts use the
    /// latter.
    /// </summary>
    static readonly string[] Marks = ["!", "！"];

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var question = OwnQuestion.OfWords(135, out var words);
        // The mark must be a word of its own: "!" matches, but "clock!" does not, and a question
        // without a match stops the build here.
        var needle = Array.Find(words, IsMark) ?? throw new InvalidOperationException("The question has no \"!\" to take out.");
        needle.Named("needle").With(new GameitemNeedle135());
        foreach (var word in words.Where(word => word != needle))
            word.Named("long hand").With(new Level135GameItem());

        var clock = Prop("hall-clock").Named("clock").At(ClockFoot).Reacting(Reactions.Shudder(2), Sounds.Knock);
        // Placed at the centre of the face, (150, 30), where the trigger is centred too, but
        // hidden until the controller needs it.
        var hand = Prop("minute-hand").Named("MinuteHand").At(ClockFace).Untouchable().Hidden();
        var grandpa = (Cast.Grandpa with { Eyewear = Eyewear.Glasses }).Named("grandpa").At(Grandpa.X, Grandpa.Y)
            .Looping(Moves.Breathing(Puzzled));
        var cat = Cast.Cat.Named("cat").At(Cat.X, Cat.Y).Looping(AnimalMoves.Sleep);

        return Root(Scenery.Hallway(Look.Evening),
                clock, hand,
                Spot("face", ClockFace.X, ClockFace.Y).Trigger(220, 220).With(new Collision135 { Needle = needle }),
                grandpa.Reacting(Moves.Shrug, Sounds.Elder.Hum),
                cat.Reacting(AnimalMoves.Startle, Sounds.Meow),
                Effects.Zzz.Playing().Named("zzz").At(Cat + new Vector2(60, 150)).As(out var zzz),
                question)
            .With(new Level135Ctrl
            {
                MinuteHand = hand,
                ClockFace = clock,
                Grandpa = grandpa,
                Cat = cat,
                Snoring = zzz,
                clockAns = Sounds.Toll,
            });
    }

    /// <summary>
    /// The question is left out, the long hand is visible, and the cat has lost its sleeping loop
    /// and snores.
    /// </summary>
    public override Node Solved() => Root(Scenery.Hallway(Look.Evening), Prop("hall-clock").At(ClockFoot), Prop("minute-hand").At(ClockFace),
        Moves.Clap.Freeze((Cast.Grandpa with { Eyewear = Eyewear.Glasses }).At(Grandpa.X, Grandpa.Y), 0.2),
        Cast.Cat.At(Cat.X, Cat.Y));

    /// <summary>
    /// Trimming lets a mark with spaces around it still match.
    /// </summary>
    static bool IsMark(Node word) => Marks.Contains(word.Get<Label>().Text.Trim());
}
