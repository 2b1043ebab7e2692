namespace Pastime.Core;

/// <summary>Something that only Chinese players see, with a loading panel that they see once a run.</summary>
public sealed class guoneishow : Component
{
    private static bool hasshow;

    public Node? loading { get; set; }

    protected override void OnStart()
    {
        if (LanguageManager.getLanguageType() != LanguageManager.ChineseType)
        {
            Node.Active = false;
            loading?.Active = false;
        }
        else if (!hasshow && loading != null)
        {
            loading.Active = hasshow = true;
        }
    }
}
