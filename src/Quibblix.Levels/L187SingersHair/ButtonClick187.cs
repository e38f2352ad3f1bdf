namespace Quibblix.Levels.L187;

/// <summary>The speaker's black button: it stays pressed in under a finger, and switches on after a long press.</summary>
sealed class ButtonClick187 : LevelScript
{
    protected override void Begin() => Node.With(
        new Button { PressedScale = 0.85f },
        new LongPressEventTrigger { durationThreshold = 1.5f, onLongPress = hold, onPointerDown = Click });

    static void hold() => Level187Ctrl.isDrag187 = true;

    static void Click() => Audio.PlaySoundLevel2(Sounds.Switch, 0.6f);
}
