/*
 * Builds a hidden pop-up with a text field and puts a ReportBug component on the same object. The
 * opener and Back are wired to the pop-up here, while the field, the Send button and the notice
 * are handed to ReportBug to act on.
 */
namespace Brontel.Vexa.Content;

/// <summary>The form for reporting a bug, and the notice that introduces it the first time.</summary>
internal static class BugReportForm
{
    private const int LongestReport = 1000;

    public static void Build(Component menu, Button opener)
    {
        // Keeps the PopUp and not the backdrop, since Open and Close are wired to it. The dialog
        // and the notice are then added beneath its object.
        var screen = menu.AddBackdrop("Bug Report", opacity: 0.8f).Hidden().SceneObject.Add<PopUp>();
        opener.Clicked.Wire(screen.Open);

        var report = screen.SceneObject.Add<ReportBug>();
        var dialog = screen.AddDialog("Report a bug", 900, "Feedback").Colored(Theme.SolidPanel);
        dialog.AddParagraph("What were you doing, what happened, and what did you expect?").Hugging();
        report.txtData = dialog.AddField("Report", "Describe the problem…", LongestReport, multiline: true).Sized(0, 300);

        dialog.AddSpace(6);
        var footer = dialog.AddFooter();
        footer.AddButton("Back", Icons.Left).Sized(Theme.ButtonWidth, 0).Clicked.Wire(screen.Close);
        footer.AddSpace().Growing();
        report.btnSubmit = footer.AddButton("Send", Icons.Check, primary: true).Sized(Theme.ButtonWidth, 0);
        report.betaPanel = AddNotice(screen, report);
    }

    /// <summary>
    /// Lies inside the form, so it cannot be seen while the form is hidden. It also starts hidden
    /// itself, and its button calls ReportBug.Continue instead of closing anything directly.
    /// </summary>
    private static SceneObject AddNotice(Component form, ReportBug report)
    {
        var screen = form.AddBackdrop("Notice", opacity: 0.96f).Hidden();
        var dialog = screen.AddDialog("Test version", 680, "Before you write").Colored(Theme.SolidPanel);
        dialog.AddParagraph(
            "This version of Vexa is still being tested, and you may come across faults. Each report helps us mend one. "
            + "It holds only the text that you type.").Hugging();
        dialog.AddSpace(6);
        dialog.AddButton("Continue", primary: true).Clicked.Wire(report.Continue);
        return screen.SceneObject;
    }
}
