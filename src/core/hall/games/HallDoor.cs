namespace Pastime.Core;

/// <summary>Which kind of button opens a game in the girl hall.</summary>
public enum HallDoor
{
    /// <summary>One of the hall's own six, which load beside it: <see cref="Switchboard.OpenOwnGame"/>.</summary>
    Own,

    /// <summary>A key for <see cref="Switchboard.FromGirlHall"/>; the game replaces the hall.</summary>
    Key,

    /// <summary>A key for <see cref="JumpAndJump.OnItemClick"/>; the game loads beside the hall.</summary>
    Launcher,

    /// <summary>A plain scene button, whose game no switchboard knows: <see cref="Switchboard.ReplaceHall"/>.</summary>
    Plain,
}
