using static Quibblix.Levels.L096.SafeFromVirusClips;

namespace Quibblix.Levels.L096;

/// <summary>Viruses fly at the girl, more and more of them: put the mask from the pocket on her face before they get her.</summary>
[Level(96)]
sealed class SafeFromVirusScene : LevelScene
{
    static readonly Vector2 Desk = new(188, -372), Pocket = Desk + new Vector2(0, 162 * DeskSize);

    const float DeskSize = 0.8f;

    /// <summary>The two points at her face that the viruses fly at.</summary>
    static readonly Vector2 AttackA = Girl + Mouth + new Vector2(-70, 10), AttackB = Girl + Mouth + new Vector2(40, 60);

    /// <summary>Where they fly off to between attacks: round her, and clear of the pocket and the question.</summary>
    static readonly Vector2[] Away = [new(-290, 300), new(-70, 330), new(160, 320), new(300, 150), new(-300, 90), new(60, 170), new(-300, -170), new(40, -60)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var attackA = Spot("attack A", AttackA.X, AttackA.Y);
        var attackB = Spot("attack B", AttackB.X, AttackB.Y);
        Node[] away = [.. Away.Select((at, i) => Spot($"away {i + 1}", at.X, at.Y))];
        var pocket = new Level96Pocket();

        return Root(Scenery.Classroom(),
                Props.Table().Named("desk").At(Desk).Scaled(DeskSize).Untouchable(),
                Group("girl",
                        Zone("body", 190, 400).At(0, 200).As(out var body),
                        Video(Worried, out var worried).Untouchable(),
                        Zone("mouth", 180, 160).At(Mouth).As(out var mouth))
                    .At(Girl).With(new Level96Lady()).Reacting(Moves.ShakeHead, Sounds.Child.No, () => worried.Figure("girl")),
                WaitingVideo(Masked, out var masked).At(Girl),
                Prop("mask-pouch").Named(Level96Pocket.Name).At(Pocket).Scaled(0.9f).With(pocket)
                    .Also(node =>
                    {
                        pocket.onPointerDown += () => node.Perform(Reactions.Wobble);
                        pocket.onLongPress += () =>
                        {
                            node.Perform(Reactions.Bounce);
                            Audio.PlaySoundLevel3(Sounds.Pop, 0.6f);
                        };
                    }),
                Group("points", [attackA, attackB, .. away]),
                Viruses(1, (1, -280, 250, true), (2, 290, 260, false)).As(out var v1),
                Viruses(2, (2, -300, 40, false)).Hidden().As(out var v2),
                Viruses(3, (1, 300, 120, false), (2, -60, 320, false)).Hidden().As(out var v3),
                Viruses(4, (1, 150, 300, false), (2, -300, 200, false)).Hidden().As(out var v4))
            .With(new Level96Ctrl
            {
                LoopAudio = Sounds.Heartbeat,
                Cough = Sounds.Child.Cough,
                L96P = pocket,
                girlTouch = body,
                girlFigure = worried.Figure("girl"),
            })
            .Also(_ =>
            {
                mouth.With(new Level96Slot { AnswerVideo = masked, QuesVideo = worried.Node, V1 = v1, V2 = v2, V3 = v3, V4 = v4, MaskKeepSound = Sounds.Stretch });
                foreach (var bringer in v1.Children.Select(virus => virus.Get<Level96Virus>()).Where(virus => virus.DuplicatingOnlyOne))
                    (bringer.V2, bringer.V3, bringer.V4) = (v2, v3, v4);
            });

        // A group of them, in the order they come: for each, which point at her it flies at, where it starts, and whether it is the
        // one that brings the later groups in.
        Node Viruses(int set, params (int Type, float X, float Y, bool Brings)[] viruses) =>
            Group($"V{set}", viruses.Select((virus, i) => Prop("virus").Named($"V{set} virus {i + 1}").At(virus.X, virus.Y).Scaled(0.9f)
                .Looping(Hovering, startAt: i * 0.5).Untouchable()
                .With(new Level96Virus
                {
                    GirlAttackPosA = attackA,
                    GirlAttackPosB = attackB,
                    MoveToDifferentPos = away,
                    VirusType = virus.Type,
                    SetOfVirus = set,
                    DuplicatingOnlyOne = virus.Brings,
                })));
    }

    public override Node Solved() => Root(Scenery.Classroom(), Props.Table().At(Desk).Scaled(DeskSize), Masked.Still(0.75).At(Girl));
}
