namespace Quibblix.Game.Meta;

/// <summary>The popup that says there is no advert to watch.</summary>
public sealed class noadspopupctrl : Component
{
    public void disablepopup() => Node.Active = false;
}
