/*
 * Checks the services beside the game: sending a bug report by mail, form post or link, and
 * loading adverts. The report tests go through Submit, which builds a small form, types the
 * report, clicks the button and gathers the opened links in a list instead of opening them. The
 * post is received by a local HTTP listener, and the advert test reads the order of events from
 * the game's log.
 */
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace Brontel.Vexa.Game.Tests;

public sealed class SideServiceTests
{
    /// <summary>
    /// Holds characters with a meaning in a link: a bare &amp; would begin a new field and a bare #
    /// would cut the rest off.
    /// </summary>
    private const string Report = "a&b #1";

    [Fact]
    public void A_mailed_report_arrives_whole_and_adds_no_field()
    {
        var links = Submit(ReportBug.CollectionOption.openEmailClient, ReportBug.MailAddressSetting, "bugs@vexa.test");
        Assert.Equal("mailto:bugs@vexa.test?subject=Ironmarch:%20Bug%20Report&body=%3Ca%26b%20%231%3E", Assert.Single(links));
        // Parsed back, the link must give just two fields; an & left unescaped in the report would
        // have added a third.
        var fields = HttpUtility.ParseQueryString(new Uri(links[0]).Query);

        Assert.Equal(["subject", "body"], fields.AllKeys.OfType<string>());
        Assert.Equal($"<{Report}>", fields["body"]);
    }

    [Fact]
    public async Task A_posted_report_arrives_whole()
    {
        var address = $"http://127.0.0.1:{FreePort()}/form/";
        using var form = new HttpListener { Prefixes = { address } };
        // The listener has to be up before the report is submitted, or the post would find nobody
        // at the port.
        form.Start();
        Submit(ReportBug.CollectionOption.sendGFormData, ReportBug.FormAddressSetting, address);

        // The limit makes a post that never comes fail the test instead of hanging it.
        var request = (await form.GetContextAsync().WaitAsync(TimeSpan.FromMinutes(1))).Request;
        var body = await new StreamReader(request.InputStream).ReadToEndAsync();
        // The sender adds formResponse to the configured address.
        Assert.Equal(("POST", "/form/formResponse"), (request.HttpMethod, request.RawUrl));
        Assert.Equal(Report, HttpUtility.ParseQueryString(body)[ReportBug.kGFormEntryID]);
    }

    [Fact]
    public void Without_an_address_a_report_only_warns() =>
        Assert.Empty(Submit(ReportBug.CollectionOption.openGFormLink, ReportBug.FormAddressSetting, "", expectedWarnings: 1));

    [Fact]
    public void A_second_request_replaces_the_advert_that_is_still_loading()
    {
        using var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        var adverts = new SceneObject("Adverts");
        var (controller, manager) = (adverts.Add<AdsController>(), adverts.Add<AdsManager>());
        game.Step();
        // Nothing has been loaded yet, so this request only leaves the first note in the log.
        manager.ShowIntersitialAds();
        // The second round comes 0.2 seconds after the first, while its adverts are still loading.
        // Had both been completed, each loaded event would stand in the log twice.
        for (var request = 0; request < 2; request++)
        {
            controller.ShowIntersitialAds();
            controller.LoadRewardedVideoAds();
            game.Run(0.2f);
        }

        game.Run(1);
        manager.ShowIntersitialAds();
        Assert.Equal(["Not ready yet", "HandleAdLoaded event received", "HandleRewardedAdLoaded event received"], game.Log.Notes);
        Assert.Equal(3, Scene.Roots.Count(root => root.Name == Advert.PlaceholderName));
    }

    /// <summary>Types the report into a form and submits it; returns the links that were opened.</summary>
    private static List<string> Submit(
        ReportBug.CollectionOption option, string setting, string address, int expectedWarnings = 0)
    {
        // The list outlives the game, which is disposed on return, so callers can still read the
        // links.
        List<string> opened = [];
        using var game = new TestGame(new RuntimeOptions
        {
            Configuration = new Dictionary<string, string> { [setting] = address },
            OpenLink = opened.Add,
        });
        var screen = new SceneObject("Screen").AddCanvas("Form", order: 0);
        Helper.CreateEventManager(screen.Transform);
        var (text, submit) = (screen.AddField("Text", "").At(Anchor.Top), screen.AddButton("Submit").At(Anchor.Bottom));
        screen.SceneObject.Add(new ReportBug { option = option, txtData = text, btnSubmit = submit });
        // Lets the form start up before anything is typed or clicked.
        game.Step();

        game.Type(text, Report);
        game.Click(submit);
        // Checked for every report, so those that expect no warnings fail on one as well.
        Assert.Equal(expectedWarnings, game.Log.Warnings.Count);
        return opened;
    }

    /// <summary>
    /// Port 0 lets the system choose a free one; the probe is closed on return, so that the
    /// listener can take it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
