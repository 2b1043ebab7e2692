namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The JSON form of a section, and of the editor's working file.</summary>
public sealed class Section
{
    public int Id;

    /// <summary>In any order: a level is found by its id.</summary>
    public List<Ls_Pipe> Levels = [];

    public Ls_Pipe? FindLevel(int id) => Levels.Find(level => level?.Id == id);
}

/// <summary>Several sections in one record.</summary>
public sealed class Sections
{
    public int Id;
    public List<Section> sections = [];
}
