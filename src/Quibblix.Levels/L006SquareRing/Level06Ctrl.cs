/*
 * Solves the level when the boxing ring is tapped after the zoom has once gone below 0.7. Begin
 * hangs an AnswerTap on the ring, Pinched sets isVisible, and Answer needs that flag before it
 * plays the ending.
 */
namespace Quibblix.Levels.L006;

/// <summary>Zooms the hall, and takes the tap on the boxing ring once that has come into view.</summary>
sealed class Level06Ctrl : PinchZoom
{
    const float VisibleBelow = 0.7f;

    static readonly Motion Twang = Motion.Lasting(1).Bob("ropes", 9, 0.2, to: 1).Squash("", at: 0, share: 0.05);

    public required Node answerObject, boxer;
    public required Sound AudAnswer;

    bool isVisible;

    protected override void Begin() => answerObject.With(new AnswerTap(this));

    protected override void Pinched(float spread)
    {
        foreach (var beat in Stage.FindAll<BlinkAnimation>())
            beat.IsHushed = true;
        // The flag is only ever added to: a pinch to 0.65 sets it, and going back to 0.9 leaves
        // the ring tappable.
        isVisible |= Zoom < VisibleBelow;
    }

    void Answer()
    {
        if (!isVisible || IsCompleted)
            return;
        IsCompleted = true;
        Audio.PlaySoundLevel1(AudAnswer, 0.3f);
        answerObject.Perform(Twang);
        boxer.Perform(Moves.Cheer, holds: true);
        Finish(0, 1, at: answerObject, shift: ShiftArea.Left);
    }

    sealed class AnswerTap(Level06Ctrl level) : Component, IPressHandler
    {
        public void Tapped(Finger finger)
        {
            if (!level.Used(finger))
                level.Answer();
        }
    }
}
