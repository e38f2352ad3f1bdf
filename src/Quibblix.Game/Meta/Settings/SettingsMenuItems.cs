/*
 * Ties a settings row to its stored setting and plays its icon's part in the opening wave. Begin
 * finds the switch and the nodes to dim, then sets the switch from the stored flag. That and each
 * later press come back through AlphaChange, which writes the flag if the row's name has one. The
 * flags mean "off" and the switch means "on", so the value is inverted in both directions.
 */
namespace Quibblix.Game.Meta;

/// <summary>A row of the settings. Its node's name says which setting its switch drives, if any.</summary>
public sealed class SettingsMenuItems : Component
{
    public const string IconState = "anim_icons";

    /// <summary>The row's place in the icons' opening wave.</summary>
    public float t;

    OnOffButton? onOffButton;
    Node[] alphaObjs = [];

    /// <summary>Follows the switch: dims or brightens the row, and stores the setting.</summary>
    public void AlphaChange()
    {
        // A row without a switch counts as on.
        var isOff = onOffButton is { IsOn: false };
        foreach (var node in alphaObjs)
            node.Alpha = isOff ? 0.5f : 1;

        switch (Node.Name)
        {
            case "vibration":
                Store("isVibrationOff", DataManager.isVibrationOff = isOff);
                break;
            case "sound":
                Store("isMuteSound", DataManager.isMuteSound = isOff);
                break;
            case "bgMusic":
                Store("isMuteMusic", DataManager.isMuteMusic = isOff);
                SoundManager.instance.UpdateBgMusic();
                break;
        }
    }

    public void LogEvent(string message) => DataManager.gm.LogEvent(message);

    public void GoToLink(string link) => Device.Services.Open(link);

    protected override void Begin()
    {
        onOffButton = Node.FindBelow<OnOffButton>().FirstOrDefault();
        alphaObjs = [.. Node.Subtree().Where(node => node.Name is "icon" or "Text")];
        // Place 3 waits 3 * 0.2 = 0.6, so the icons start in turn.
        After(t * 0.2, AnimateIcons);

        bool? isOff = Node.Name switch
        {
            "vibration" => DataManager.isVibrationOff,
            "sound" => DataManager.isMuteSound,
            "bgMusic" => DataManager.isMuteMusic,
            _ => null,
        };
        // Comes after the searches above, since it runs AlphaChange at once. A stored mute gives
        // IsOn false, an alpha of 0.5, and the same 1 written back.
        if (isOff is { } stored)
            onOffButton?.IsOn = !stored;
    }

    static void Store(string key, bool isOff) => App.Prefs.Write(key, isOff ? 1 : 0);

    void AnimateIcons()
    {
        foreach (var node in alphaObjs)
            node.Find<StateMachine>()?.Play(IconState);
    }
}
