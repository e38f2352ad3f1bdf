namespace Quibblix.Levels.L024;

/// <summary>Open water: a tap there lets a few bubbles rise from under the finger, and moves no fish.</summary>
sealed class WaterTap : LevelScript, IPressHandler
{
    static readonly Motion Rising = Motion.Lasting(0.9).MoveY("", (0, 0), (0.9, 120, Ease.Out)).Fade("", (0, 1), (0.5, 1), (0.9, 0));

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        var sea = Node.Parent!;
        var bubbles = sea.Add(Prop("tap-bubbles").Untouchable().At(sea.ToLocal(finger.StagePosition)));
        bubbles.Perform(Rising, holds: true);
        After(Rising.Length, bubbles.Discard);
        Audio.PlaySoundLevel3(Sounds.Bubble, 0.5f);
    }
}
