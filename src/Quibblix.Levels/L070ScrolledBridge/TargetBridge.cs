namespace Quibblix.Levels.L070;

/// <summary>The wide zone around the gap: the spare piece, carried into it, drops into place.</summary>
sealed class TargetBridge : Component, IContactHandler
{
    public required BridgeDropscr bridgeDrop;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Tag == "Bridge")
            bridgeDrop.AnchorBridge();
    }
}
