using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>The first-run agreement, and the two pages that it and the pause panel open: the service agreement and the privacy policy.</summary>
internal static class ConsentPanels
{
    private const float Half = (Space.DialogContent - Space.Gap) / 2;
    private const float PageHeight = 820;

    public static Node Agreement()
    {
        var panel = Ui.Panel("Agreement",
            Dialog("AgreementCard", "Murvo/用户协议与隐私政策",
                Paragraph("AgreementText", "Murvo/协议说明").Width(Space.DialogContent),
                Row(TextButton("AgreementService", "Murvo/《用户协议》").Width(Half).Take(out Button service),
                    TextButton("AgreementPrivacy", "Murvo/《隐私政策》").Width(Half).Take(out Button privacy)),
                Row(Button("Disagree", "Murvo/不同意", Tone.Plain).Width(Half).Take(out Button disagree),
                    Button("Agree", "Murvo/同意", Tone.Go).Width(Half).Take(out Button agree))).As(out var bg));
        return panel.With(new vivoFirst { agree = agree, disagree = disagree, openPrivate = privacy, bg = bg }, new AgreementService(service));
    }

    public static Node Policies(Button service, Button privacy)
    {
        var servicePage = Page("ServicePanel", "Murvo/用户协议", "Murvo/用户协议正文");
        var privacyPage = Page("PrivacyPanel", "Murvo/隐私政策", "Murvo/隐私政策正文");
        return Ui.Panel("Policies", servicePage, privacyPage)
            .With(new vivoService { serviceBtn = service, privateBtn = privacy, servicePanel = servicePage, privatePanel = privacyPage });
    }

    /// <summary>A page of text over everything, with a way to close it.</summary>
    public static Node Page(string name, string title, string text)
    {
        var page = Dialog(name, title,
            ScrollList("Text", Paragraph("Body", text).Width(Space.DialogContent - 40)).Size(Space.DialogContent, PageHeight).FittedUpTo(PageHeight));
        page[CardName].With(CloseButton("Close", () => page.Active = false));
        return page.Inactive();
    }
}

/// <summary>The agreement's link to the service agreement, which opens the page that the policies hold.</summary>
internal sealed class AgreementService(Button link) : Component
{
    protected override void OnStart() => link.Clicked.Add(() => Scenes.FindComponent<vivoService>()?.servicePanel.Active = true);
}
