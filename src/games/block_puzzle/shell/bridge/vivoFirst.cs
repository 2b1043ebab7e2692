/*
 * Decides at start whether to show the agreement. Without a stored consent it shows bg and
 * connects the three buttons; with one it hides bg and switches on the banner refresh that
 * SDKManagerMURVO counts in its late update.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The first-run agreement. Refusing it ends the program; once agreed, later starts arm the banner's refresh.</summary>
public sealed class vivoFirst : Component
{
    public const string AgreeKey = "vivoPrivateIsAgreeKey";

    public required Button agree { get; init; }
    public required Button disagree { get; init; }
    public required Button openPrivate { get; init; }
    public required Node bg { get; init; }

    public static bool isAgree
    {
        // Only a stored 1 counts as consent.
        get => Prefs.GetInt(AgreeKey) == 1;
        set => Prefs.SetInt(AgreeKey, value ? 1 : 0);
    }

    protected override void OnStart()
    {
        if (isAgree)
        {
            bg.Active = false;
            SDKManagerMURVO.Instance.updateShowBanner = true;
            return;
        }

        bg.Active = true;
        agree.Clicked.Add(() =>
        {
            Node.Active = false;
            isAgree = true;
        });
        disagree.Clicked.Add(GameLoop.Quit);
        // The panel is looked up at the press; if no vivoService is loaded, nothing happens.
        openPrivate.Clicked.Add(() => Scenes.FindComponent<vivoService>()?.privatePanel.Active = true);
    }
}
