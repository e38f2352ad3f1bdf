namespace Quibblix.Game.Meta;

/// <summary>Prepares a mail to the support, with the kind of trouble and the facts about the device.</summary>
public sealed class MailFeedback : Component
{
    const string gamename = "Quibblix";
    const string emailBody = "*Explain your Issue with Screenshots ; ";

    // The support sorts its mail by these spellings.
    static readonly string[] LanguageNames =
    [
        "English", "Arabic", "ChineS", "Chines Traditional", "Dutch", "French", "German", "Hindi", "Indonesian",
        "Italian", "Japanese", "Korean", "Malay", "Portugese", "Russian", "Spanish", "Thai", "Viatnamise",
    ];

    string Typeofissue = "", toEmail = "", emailSubject = "";

    public void settypeofissue(string issue) => Typeofissue = issue + " | ";

    /// <summary>The send button.</summary>
    public void setinfo()
    {
        var (haedware, verson, ShuffleName) = (Device.Info.Model, Device.Info.OperatingSystem, App.Prefs.ReadText("RandomSet"));
        toEmail = Addresses.SupportMail;
        emailSubject = $"{Typeofissue}App name :{gamename} | \nHardware :{haedware} | \nSystem version :{verson} | \n"
            + $"Language :{findlan()}\n |  [{ShuffleName}] ";
        sendEmail();
    }

    /// <summary>The English name of the game's language.</summary>
    public string findlan() => LanguageNames.ElementAtOrDefault(App.Prefs.ReadInt(LocalisationManager.LanguageKey)) ?? LanguageNames[0];

    /// <summary>Opens the mail. Reserved characters are escaped too, so that no device's name can add or cut a field.</summary>
    public void sendEmail()
    {
        var link = $"mailto:{toEmail}?subject={Uri.EscapeDataString(emailSubject)}&body={Uri.EscapeDataString(emailBody)}";

        // Given no address, the host says that the link is not set up, which is better than a mail to nobody.
        Device.Services.Open(toEmail.Length > 0 ? link : "");
        Typeofissue = "";
    }
}
