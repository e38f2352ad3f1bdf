namespace Quibblix.Game.Meta;

/// <summary>The outgoing addresses. Each is a setting of the host, and empty until it is set.</summary>
public static class Addresses
{
    public static string SocialPage => Of("socialPage");

    /// <summary>The social page in the form that opens its app; the web form unless one is set.</summary>
    public static string SocialPageInApp => Of("socialPageInApp") is { Length: > 0 } link ? link : SocialPage;

    public static string PrivacyPolicy => Of("privacyPolicy");
    public static string StorePage => Of("storePage");
    public static string Community => Of("community");
    public static string SupportMail => Of("supportMail");

    /// <summary>Where the companion game is installed from.</summary>
    public static string CompanionGame => Of("companionGame");

    /// <summary>The package name under which the companion game is installed.</summary>
    public static string CompanionPackage => Of("companionPackage");

    static string Of(string purpose) => App.Device.Services.Address(purpose);
}
