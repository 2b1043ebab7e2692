namespace Pastime.Puzzle.Types.Pieces;

/// <summary>The parts of a selector's screen that it reads and writes.</summary>
public sealed record SelectorControls(
    Node selectPanel,
    Node modifyPanel,
    GridScroller ScrollList,
    InputField chapterCount,
    InputField pieceCount,
    InputField oriIndexText,
    InputField newIndexText,
    Label selectedCount,
    Label toast);
