namespace Pastime.SnakeArena;

/// <summary>The main menu and the loading panel.</summary>
public sealed class ArenaMenuParts
{
    public required Node loadingPanel { get; init; }

    /// <summary>The notice on the loading panel, hidden after two seconds.</summary>
    public required Node healthHit { get; init; }

    public required Node mainMenu { get; init; }

    public required Node coinArea { get; init; }

    public required Node coinIcon { get; init; }

    public required Label[] coinTexts { get; init; }

    public required Label bestScore { get; init; }

    public required Label level { get; init; }

    public required Label xp { get; init; }

    public required Image xpBar { get; init; }

    public required SkinPreview skinButton { get; init; }

    /// <summary>[0] for Chinese, [1] for every other language.</summary>
    public required Sprite[] logoSprites { get; init; }

    public required Image[] logos { get; init; }

    /// <summary>Each has a child for each logo number of the host.</summary>
    public required Node[] logoHolders { get; init; }

    public Node? videoButton { get; init; }
}

/// <summary>The in-game panel.</summary>
public sealed class ArenaGameParts
{
    public required Node panel { get; init; }

    public required Label score { get; init; }

    public required Label maxScore { get; init; }

    public required Image ghostGauge { get; init; }

    public required Image growGauge { get; init; }

    public required Label ghostStock { get; init; }

    public required Label growStock { get; init; }

    /// <summary>The pointing hand on the stick.</summary>
    public Node? hint { get; init; }
}

/// <summary>The level window.</summary>
public sealed class LevelWindowParts
{
    public required Node window { get; init; }

    public required Node star { get; init; }

    public required Image earnedSkin { get; init; }

    public required Label level { get; init; }

    public required Label reward { get; init; }

    public required Label nextSkinLevel { get; init; }

    public required Image[] marks { get; init; }

    public required Color activeColor { get; init; }

    public required Color passiveColor { get; init; }

    public required Node nextSkin { get; init; }

    public required Image nextSkinImage { get; init; }

    public required Node close { get; init; }
}

/// <summary>The windows after a game.</summary>
public sealed class ArenaWindowParts
{
    public required Node statistics { get; init; }

    public required Label score { get; init; }

    public required Label bestScore { get; init; }

    public required Label eaten { get; init; }

    public required Label kills { get; init; }

    public required Label survival { get; init; }

    public required Node doubleXp { get; init; }

    public required Label doubleXpText { get; init; }

    public required Label doubleXpAccept { get; init; }

    public required Label doubleXpDecline { get; init; }

    public required Node earnedCoin { get; init; }

    public required Label earnedXp { get; init; }

    public required LevelWindowParts level { get; init; }
}

/// <summary>One booster in the booster window.</summary>
public sealed class BoosterRow
{
    public required Label stock { get; init; }

    public required Node buy { get; init; }

    public required Node video { get; init; }

    public required Label description { get; init; }

    public required Label count { get; init; }
}

public sealed class BoosterParts
{
    public required BoosterRow ghost { get; init; }

    public required BoosterRow grow { get; init; }

    public required Label ghostMenuStock { get; init; }

    public required Label growMenuStock { get; init; }
}
