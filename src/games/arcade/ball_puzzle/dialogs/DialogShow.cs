namespace Pastime.Arcade.PuzzleBall;

/// <summary>What a new dialog does when another one is current.</summary>
public enum DialogShow { DONT_SHOW_IF_OTHERS_SHOWING, REPLACE_CURRENT, STACK, SHOW_PREVIOUS, OVER_CURRENT }
