namespace Pastime.Levels.Puzzles;

/// <summary>One text in the collection's ten languages; zf is traditional Chinese.</summary>
public sealed record Translations(
    string en, string de, string es, string fr, string id, string pt, string ru, string tr, string zh, string zf)
{
    public Dictionary<string, string> ByCode() => new()
    {
        ["en"] = en,
        ["de"] = de,
        ["es"] = es,
        ["fr"] = fr,
        ["id"] = id,
        ["pt"] = pt,
        ["ru"] = ru,
        ["tr"] = tr,
        ["zh"] = zh,
        ["zf"] = zf,
    };
}
