namespace Quibblix.Levels.L175;

/// <summary>
/// The right plant. Two fingers, the first of them put down on it, pinch it smaller; spreading them never makes it bigger. Once it
/// is under two thirds of its size the other plant is the bigger one, and the level is won.
/// </summary>
sealed class Plant175 : PinchZoom, IPressHandler
{
    const float Won = 0.65f;

    /// <summary>The plant that is left the bigger one, and shows it.</summary>
    public required Node other;

    /// <summary>A finger went down on the plant and has not lifted.</summary>
    public bool PointerDown { get; private set; }

    public Plant175() => (Smallest, Largest, PassesSmallest) = (0.6f, 0, true);

    protected override bool CanZoom => base.CanZoom && PointerDown;

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            PointerDown = true;
    }

    public void Released(Finger finger) => PointerDown = false;

    public void Tapped(Finger finger)
    {
        if (!IsCompleted && !Used(finger))
        {
            Node.Perform(PinchedPlantClips.Rustling);
            Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
        }
    }

    protected override void Pinched(float spread)
    {
        if (IsCompleted || Zoom >= Won)
            return;
        IsCompleted = true;
        other.Perform(PinchedPlantClips.Boasting);
        Audio.PlaySoundLevel2(Sounds.TaDa, 0.8f);
        Finish(tickAfter: 0, completeAfter: 1);
    }
}
