namespace Quibblix.Levels.L078;

/// <summary>
/// Triggers laid along the way a shaken phone swings the bottle in the hand: on each side of the hand, one a little way out and one
/// further. They stay with the hand, so that carrying the bottle enters none of them, and reach out so far that no swing, however
/// quick, can pass one by; each swing out to a side enters both of that side.
/// </summary>
sealed class ShakeMarks(Node bottle) : Component
{
    const float Near = 15, Far = 40, Reach = 1000, Height = 3000;

    protected override void Attached()
    {
        foreach (var side in (float[])[-1, 1])
            foreach (var edge in (float[])[Near, Far])
                Node.Holding(new Node().Trigger(Reach, Height).At(side * (edge + Reach / 2), 0)
                    .Also(mark => mark.Get<Collider>().Meets = other => other.Node == bottle));
    }

    /// <summary>Brings the marks back about the hand, wherever it now is.</summary>
    public void Follow(Vector2 hand) => Node.StagePosition = hand;
}
