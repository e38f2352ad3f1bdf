namespace Quibblix.Game.Kit;

/// <summary>The small movements of a scenery, chosen by the names of its joints.</summary>
static class Ambience
{
    // The golden ratio spreads any number of neighbours evenly over a loop, so that none move as one.
    const double Stagger = 0.618;

    static readonly Dictionary<string, Motion> ByJointName = new()
    {
        ["drift"] = Motion.Loop(24).Sway("", 36, 24),
        ["sway"] = Motion.Loop(5).Swing("", 2, 5),
        ["spin"] = Motion.Loop(30).Spin("", -360),
        ["twinkle"] = Motion.Loop(2.6).Pulse("", 0.4, 2.6).Swing("", 12, 2.6, phase: 0.25),
        ["rise"] = Motion.Loop(4).MoveY("", (0, 0), (4, 70, Ease.Linear)).Sway("", 5, 2).Fade("", (0, 0), (0.8, 1), (2.8, 1), (4, 0)),
        ["fall"] = Motion.Loop(9).MoveY("", (0, 0), (9, -380, Ease.Linear)).Sway("", 14, 3).Fade("", (0, 0), (1, 1), (8, 1), (9, 0)),
        // Rain: a sheet of streaks slanting down to the left, quick enough that the eye sees falling rather than moving lines.
        ["pour"] = Motion.Loop(0.7).Move("", (0, 0, 0), (0.7, -45, -220, Ease.Linear)).Fade("", (0, 0), (0.15, 1), (0.55, 1), (0.7, 0)),
    };

    public static void BringToLife(Node scenery)
    {
        // Neighbours are counted among the moving joints alone, so that a still thing drawn between them leaves their timing as it was.
        var moving = 0;
        Enliven(scenery);

        // A thing a player touches may carry a moving part of its own, a flag on its pole or the reeds of a clump.
        void Enliven(Node parent)
        {
            foreach (var joint in parent.Children)
            {
                if (ByJointName.TryGetValue(string.Concat(joint.Name.TakeWhile(char.IsLetter)), out var motion))
                    joint.Looping(motion, startAt: moving++ * Stagger % 1 * motion.Length);
                else if (SceneryThing.IsThing(joint))
                    Enliven(joint);
            }
        }
    }
}
