/*
 * Takes the typed text by one of three routes, chosen in option: a mail link, the web form opened
 * in a browser, or a direct post to that form. Submit first checks that the address setting for
 * the route is filled, and otherwise logs a warning and stops. Independently of this, OnStart
 * shows the notice panel until Continue stores that it was read.
 */
using System.Text.Json;
using Brontel.Vexa.Scripts;

/// <summary>Sends what a player types into the bug-report form, and shows a test version's notice until it is read.</summary>
public sealed class ReportBug : Component
{
    public const string MailAddressSetting = "BugReportMailAddress";

    /// <summary>Names the web form's base address, which ends with a slash.</summary>
    public const string FormAddressSetting = "BugReportFormAddress";

    /// <summary>
    /// The name of the form field under which SendGFormData posts the text; it has to match the
    /// form.
    /// </summary>
    public const string kGFormEntryID = "vdctk.8168705491";

    private const string Subject = "Ironmarch: Bug Report";

    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(30);

    public TextField? txtData;
    public Button? btnSubmit;
    public CollectionOption option;
    public SceneObject? betaPanel;

    /// <summary>How a report leaves the device.</summary>
    public enum CollectionOption { openEmailClient, openGFormLink, sendGFormData }

    private static string kReceiverEmailAddress => Host.Setting(MailAddressSetting);

    private static string kGFormBaseURL => Host.Setting(FormAddressSetting);

    /// <summary>
    /// Only spaces are escaped here, which is enough for Subject: "Bug Report" becomes
    /// "Bug%20Report". Callers must escape other reserved characters themselves.
    /// </summary>
    public static void OpenLink(string link) => Host.OpenLink(link.Replace(" ", "%20"));

    public void Continue()
    {
        betaPanel.SetShown(false);
        StoredSettings.Set(SettingKey.ShowBeta, 0);
    }

    protected override void OnStart()
    {
        // The fallback of 1 makes the notice appear on a device that has stored nothing yet.
        if (StoredSettings.Number(SettingKey.ShowBeta, fallback: 1) == 1) betaPanel.SetShown(true);
        btnSubmit?.Clicked.Add(Submit);
    }

    /// <summary>
    /// The body is escaped as a whole, brackets included, so that typed characters cannot split the
    /// link: "a&amp;b" is sent as "%3Ca%26b%3E".
    /// </summary>
    private static void OpenEmailClient(string feedback) =>
        OpenLink($"mailto:{kReceiverEmailAddress}?subject={Subject}&body={Uri.EscapeDataString($"<{feedback}>")}");

    private static void OpenGFormLink() => OpenLink(kGFormBaseURL + "viewform");

    private static IEnumerable<Wait> SendGFormData<T>(T dataContainer)
    {
        // A string goes out as it is, since serializing it would wrap it in quotes; other types
        // become JSON.
        var text = dataContainer as string ?? JsonSerializer.Serialize(dataContainer);
        var fields = new Dictionary<string, string> { [kGFormEntryID] = text };
        var post = Web.PostForm(kGFormBaseURL + "formResponse", fields, PostTimeout);
        // Polls once a frame, so the game keeps running during the post.
        while (!post.IsCompleted)
            yield return Wait.Frame;
    }

    private void Submit()
    {
        // Both form routes build on the same base address, so only the mail route needs the other
        // setting.
        var setting = option == CollectionOption.openEmailClient ? MailAddressSetting : FormAddressSetting;
        if (Host.Setting(setting) == "")
        {
            Log.Warning($"The bug report was not sent: the setting \"{setting}\" is empty.");
            return;
        }

        var text = txtData?.Text ?? "";
        switch (option)
        {
            case CollectionOption.openEmailClient: OpenEmailClient(text); break;
            case CollectionOption.openGFormLink: OpenGFormLink(); break;
            case CollectionOption.sendGFormData: StartRoutine(SendGFormData(text)); break;
        }
    }
}
