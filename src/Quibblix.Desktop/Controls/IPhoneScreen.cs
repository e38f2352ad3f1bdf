namespace Quibblix.Desktop;

/// <summary>What the desk's controls need of the running game.</summary>
public interface IPhoneScreen
{
    /// <summary>Whether a text field has the focus.</summary>
    bool IsTyping { get; }

    /// <summary>Hands over an event for the game's next step.</summary>
    void Feed(InputEvent input);

    /// <summary>Whether a list that scrolls lies under this point.</summary>
    bool CanScrollAt(Vector2 position);

    /// <summary>Whether a finger that lands while another is down goes unheard, as in menus and some levels.</summary>
    bool TakesOneFinger { get; }
}
