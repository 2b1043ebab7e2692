namespace Pastime.SnakeArena;

/// <summary>The main menu and the loading panel.</summary>
/// <param name="healthHit">The notice on the loading panel, hidden after two seconds.</param>
/// <param name="logoSprites">[0] for Chinese, [1] for every other language.</param>
/// <param name="logoHolders">Each has a child for each logo number of the host.</param>
public sealed record ArenaMenuParts(
    Node loadingPanel, Node healthHit, Node mainMenu, Node coinArea, Node coinIcon, Label[] coinTexts, Label bestScore, Label level,
    Label xp, Image xpBar, SkinPreview skinButton, Sprite[] logoSprites, Image[] logos, Node[] logoHolders, Node? videoButton = null);

/// <summary>The in-game panel.</summary>
/// <param name="hint">The pointing hand on the stick.</param>
public sealed record ArenaGameParts(
    Node panel, Label score, Label maxScore, Image ghostGauge, Image growGauge, Label ghostStock, Label growStock, Node? hint = null);

/// <summary>The level window.</summary>
public sealed record LevelWindowParts(
    Node window, Node star, Image earnedSkin, Label level, Label reward, Label nextSkinLevel, Image[] marks, Color activeColor,
    Color passiveColor, Node nextSkin, Image nextSkinImage, Node close);

/// <summary>The windows after a game.</summary>
/// <param name="earnedXp">The earned experience that grows into sight after a game, and its text.</param>
public sealed record ArenaWindowParts(
    Node statistics, Label score, Label bestScore, Label eaten, Label kills, Label survival, Node doubleXp, Label doubleXpText,
    Label doubleXpAccept, Label doubleXpDecline, Node earnedCoin, Node earnedXp, Label earnedXpText, LevelWindowParts level);

/// <summary>One booster in the booster window.</summary>
public sealed record BoosterRow(Label stock, Node buy, Node video, Label description, Label count);

/// <summary>The booster window's two rows, and the stocks that the menu shows.</summary>
public sealed record BoosterParts(BoosterRow ghost, BoosterRow grow, Label ghostMenuStock, Label growMenuStock);
