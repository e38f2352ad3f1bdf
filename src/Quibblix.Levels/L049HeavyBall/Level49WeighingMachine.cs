namespace Quibblix.Levels.L049;

/// <summary>The balance: its beam swings towards the heavier pan, and the pans hang from its ends. A touch sets it rocking.</summary>
sealed class Level49WeighingMachine : LevelScript, IPressHandler
{
    public const float FullTilt = 12;
    const float Arm = 205, Rock = 4;

    public required Node Beam;
    public required Level49WeighSlot Slot1, Slot2;

    float angle;
    Tween? swing;

    /// <summary>Swings to where its load puts it.</summary>
    public void Settle()
    {
        var (from, to) = (angle, FullTilt * Math.Sign(Slot1.Weight - Slot2.Weight));
        swing?.Cancel();
        swing = Node.Over(0.6, share => Tilt(float.Lerp(from, to, share))).Eased(Ease.OutBack);
    }

    /// <summary>Rocks about where it rests, and comes back to it: a touch weighs nothing.</summary>
    public void Pressed(Finger finger)
    {
        if (IsCompleted || swing is { IsRunning: true })
            return;
        var rest = angle;
        swing = Node.Over(0.9, share => Tilt(rest + Rock * MathF.Sin(share * 3 * MathF.PI) * (1 - share))).Then(() => Tilt(rest));
        Audio.PlaySoundLevel3(Sounds.Clink, 0.5f);
    }

    public void Tilt(float degrees)
    {
        Beam.Angle = angle = degrees;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Slot1.Node.Position = Beam.Position - Arm * new Vector2(cos, sin);
        Slot2.Node.Position = Beam.Position + Arm * new Vector2(cos, sin);
    }

    protected override void Wake() => Tilt(angle);
}
