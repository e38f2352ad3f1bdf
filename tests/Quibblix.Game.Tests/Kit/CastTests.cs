/*
 * Checks the drawn cast, its motions and its effects by going through catalogues and enums, so
 * that a new figure, motion or look is tested without being listed here. Motions are judged by
 * freezing a figure at chosen times and comparing the stage matrices of its nodes, and looks by
 * comparing the SVG text they write. Pairs supplies the figure and motion combinations, and
 * IsClose and IsAlternative do the judging.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CastTests
{
    [Fact]
    public void EveryMotionMovesEveryFigureAndLoopsWithoutASeam()
    {
        var people = Pairs<Person>(typeof(Moves));
        var animals = Pairs<Animal>(typeof(AnimalMoves));
        Assert.NotEmpty(people);
        Assert.NotEmpty(animals);
        foreach (var (name, member, motion) in people.Concat(animals))
        {
            // Poses come from a copy that does not loop, while the motion itself keeps the flag
            // that decides whether its seam is checked.
            var (figure, once) = (member.ToNode(), motion with { Loops = false });
            Matrix3x2[] PoseAt(float time) => [.. once.Freeze(figure, time).Subtree().Select(node => node.StageMatrix)];

            var start = PoseAt(0);
            // The comparison is exact, so a single node that has moved by three tenths of the
            // length is enough.
            Assert.False(start.SequenceEqual(PoseAt(motion.Length * 0.3f)), $"{name} stands still.");
            // The pose just before the end must nearly match the first one; Zip pairs the nodes by
            // their order in the subtree.
            if (motion.Loops)
                Assert.True(start.Zip(PoseAt(motion.Length - 0.0005f), IsClose).All(close => close), $"{name} jumps as it loops.");
        }
    }

    [Fact]
    public void EveryEffectFindsItsJoints() =>
        Assert.All(CastCatalogue.Of<Effect>(typeof(Effects)), effect => effect.Value.Motion.Freeze(effect.Value.ToNode(), 0.2));

    [Fact]
    public void EveryLookHasItsDrawing()
    {
        // A value that has no drawing of its own would write the same text as another value and
        // break the distinctness.
        static void AllDiffer<T>(Func<T, Person> vary) where T : struct, Enum =>
            Assert.Distinct(Enum.GetValues<T>().Select(value => new PersonSvg(vary(value)).Write()));

        AllDiffer<Hair>(hair => Cast.Man with { Hair = hair });
        AllDiffer<Hat>(hat => Cast.Man with { Hat = hat });
        AllDiffer<Whiskers>(whiskers => Cast.Man with { Whiskers = whiskers });
        AllDiffer<Eyewear>(eyewear => Cast.Man with { Eyewear = eyewear });
        AllDiffer<Accessory>(accessory => Cast.Man with { Accessory = accessory });
        Assert.All(Enum.GetValues<Outfit>(), outfit => Assert.NotEmpty(PartsBox.Clothes[Tailoring.Of(outfit).Torso]));
        // The visible children of "eyes" and "expression" are counted together and must come to
        // two for each face.
        Assert.All(Enum.GetValues<Face>(), face =>
            Assert.Equal(2, (Cast.Man with { Face = face }).ToNode()["face"].Subtree().Count(node => node.Visible && IsAlternative(node))));
    }

    [Fact]
    public void OneMotionSeatsEveryAgeOnTheGround() => Assert.All(Enum.GetValues<Age>(), age =>
        Assert.Equal(22, Moves.SitOnGround.Freeze(Cast.Man with { Age = age }, 0)["body"].StagePosition.Y, 0.1));

    /// <summary>
    /// Crosses every member with every motion, so 3 members and 4 motions give 12 named cases.
    /// </summary>
    static List<(string Name, CastMember Member, Motion Motion)> Pairs<T>(Type moves) where T : CastMember =>
    [
        .. from member in CastCatalogue.Of<T>(typeof(Cast))
           from motion in CastCatalogue.Of<Motion>(moves)
           select ($"{member.Name} in {motion.Name}", member.Value, motion.Value),
    ];

    static bool IsAlternative(Node node) => node.Parent?.Name is "eyes" or "expression";

    /// <summary>
    /// Allows less than one unit of shift and a small turn: from upright, 1 degree adds up to about
    /// 0.018 and passes, 2 degrees to about 0.036 and fails.
    /// </summary>
    static bool IsClose(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.Translation, b.Translation) < 1
        && Math.Abs(a.M11 - b.M11) + Math.Abs(a.M12 - b.M12) + Math.Abs(a.M22 - b.M22) < 0.03f;
}
