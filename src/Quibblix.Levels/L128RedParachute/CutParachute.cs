namespace Quibblix.Levels.L128;

/// <summary>
/// The cutter at the red one's strings. It slides only sideways; carried right across the strings, it cuts them, once for each
/// descent. Let go, it jumps back to its place.
/// </summary>
sealed class CutParachute : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Where it waits, left of the strings at their height, and how far it must go to cut them.</summary>
    static readonly Vector2 Home = new(-80, 90);
    const float Across = 75;

    public required RedFall Rf;

    /// <summary>It may cut, until it has.</summary>
    public bool Once = true;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(RedParachuteClips.Snipping);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
    }

    public void Released(Finger finger) => Node.Position = Home;

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Position = (Node.Position + finger.Delta / Node.Parent!.StageScale) with { Y = Home.Y };
        if (Node.X >= Across && Once)
        {
            Once = false;
            Rf.DownFn();
        }
    }

    public void DragEnded(Finger finger) { }
}
