namespace Quibblix.Game.Core;

/// <summary>Gives the player on its node a clip, and switches it on, once the level's video pack is held.</summary>
public sealed class VideoLoader(Clip clip) : Component
{
    protected override void Begin() => Run(Load());

    IEnumerable<Wait> Load()
    {
        if (DataManager.vAssetBundle is null)
            yield return Wait.Until(static () => DataManager.vAssetBundle is not null);
        if (Node.Find<AlphaVideoPlayer>() is { } avp)
            (avp.videoClip, avp.Enabled) = (clip, true);
        else if (Node.Find<ClipPlayer>() is { } vp)
            (vp.Clip, vp.Enabled) = (clip, true);
    }
}
