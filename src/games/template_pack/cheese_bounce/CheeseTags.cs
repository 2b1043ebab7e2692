namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The tags of the tower's parts.</summary>
public static class CheeseTags
{
    public const string Cheese = "Cheese";
    public const string Enemy = "Enemy";
    public const string Diamond = "Diamond";
    public const string Player = "Player";
}
