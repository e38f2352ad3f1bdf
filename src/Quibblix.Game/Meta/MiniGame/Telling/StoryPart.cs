namespace Quibblix.Game.Meta;

/// <summary>One predicament: who and what is in it, how they wait, and what comes of each of the two things on offer.</summary>
/// <param name="Cast">Back to front. The ground is at y = 0, the screen's edges at x = ±267, the heading at y = 630.</param>
public sealed record StoryPart(Func<Node[]> Cast, Motion Idle, Answer Right, Answer Wrong)
{
    const float Zoom = 1.35f;
    const float Ground = -330;

    /// <summary>One round of the idle loop and the beginning of the next, during which another player can take over.</summary>
    public Clip IdleClip => Film(Motion.Lasting(Idle.Length + PartCtrl.Overlap).Play("", Idle));

    /// <summary>This part's cast in a motion, filling the screen.</summary>
    public Clip Film(Motion motion) => new(() => Group(Cast()).At(0, Ground).Scaled(Zoom), motion);
}
