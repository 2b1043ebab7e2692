namespace Pastime.SnakeArena;

/// <summary>
/// The arena's own text table: a row for each text, a column for each of its eight languages. Its rows after the last of
/// the original table hold texts that read in English in every language but Chinese: their other columns repeat the English.
/// </summary>
public static class ArenaTexts
{
    public const string Resource = "SnakeArena/languages";
    public const int ChineseColumn = 0;
    public const int EnglishColumn = 1;
    public const int Languages = 8;

    public const int FreeCoin = 0;
    public const int BestScore = 1;
    public const int Start = 2;
    public const int BiggerStart = 3;
    public const int Ghost = 4;
    public const int TwoTimes = 5;
    public const int Props = 6;
    public const int Skin = 7;
    public const int Use = 8;
    public const int Cancel = 9;
    public const int BuyToUnlock = 10;
    public const int LevelToUnlock = 11;
    public const int Length = 13;
    public const int Eaten = 14;
    public const int ResurrectNow = 15;
    public const int ResurrectLength = 16;
    public const int Congratulations = 20;
    public const int YouGet = 21;
    public const int Experience = 22;
    public const int DoubleExperience = 23;
    public const int Confirm = 24;
    public const int Loading = 25;
    public const int GhostProps = 26;
    public const int GrowthProps = 27;
    public const int WatchVideo = 28;
    public const int Remaining = 29;
    public const int YourScore = 30;
    public const int EatenWeight = 31;
    public const int EatenEnemies = 32;
    public const int SurvivalTime = 33;
    public const int Statistics = 34;
    public const int ComeBackTomorrow = 35;
    public const int DefaultName = 36;
    public const int Title = 37;
    public const int GhostDescription = 38;
    public const int GrowthDescription = 39;
    public const int NewSkin = 40;
    public const int Reward = 41;
    public const int NextSkinLevel = 42;
    public const int CoinQuestion = 43;
    public const int NewLevel = 44;
    public const int Coins = 45;
    public const int Resurrection = 46;
    public const int NoThanks = 47;
    public const int GhostInGame = 48;
    public const int TwoTimesInGame = 49;
    public const int Free = 50;

    private static string[][]? rows;

    public static string[][] Rows => rows ??= Read(Resources.Load<string>(Resource));

    /// <summary>A row in the arena's current language.</summary>
    public static string Text(int row) => Rows[row][MyAdsManager.languageType];

    public static string Chinese(int row) => Rows[row][ChineseColumn];

    public static string English(int row) => Rows[row][EnglishColumn];

    /// <summary>A line is the row's number and then its eight texts, all apart by tabs; "\n" is a line break.</summary>
    public static string[][] Read(string table)
    {
        var lines = table.Split('\n').Where(line => line.Length > 0 && line[0] != '#').ToArray();
        var read = new string[lines.Length][];
        foreach (var line in lines)
        {
            var cells = line.Split('\t');
            if (cells.Length != Languages + 1)
                throw new FormatException($"A row of the arena's texts has {cells.Length - 1} languages: {line}");
            var row = int.Parse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture);
            read[row] = [.. cells[1..].Select(cell => cell.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal))];
        }

        return read;
    }
}
