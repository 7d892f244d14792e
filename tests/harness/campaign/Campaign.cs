/*
 * Turns the text drawings of levels into the content files the game loads. Load cuts each file
 * into levels at its header lines, and Compile draws those levels and returns the resulting texts
 * by path, leaving the writing to its caller. Rewrite goes the other way and edits a drawing on
 * disk, so levels loaded earlier keep their old lines until Load runs again. Reading and rewriting
 * share one header pattern, so they agree on where a level begins.
 */
using System.Text.RegularExpressions;

namespace Tallowmere.Harness;

/// <summary>The drawings in the levels folder, and the content files that are made from them.</summary>
public static partial class Campaign
{
    /// <summary>
    /// Load takes only the files directly in here; Compile turns to the hints and minigames
    /// subfolders itself.
    /// </summary>
    public static string Folder { get; } = Path.Combine(Repository.Root, "levels");

    /// <summary>Every level, in order.</summary>
    public static List<CampaignLevel> Load() =>
        [.. Directory.GetFiles(Folder, "*.txt").SelectMany(Read).OrderBy(level => level.Number)];

    /// <summary>The text of every level file and tutorial file and of the level table, by asset path.</summary>
    public static Dictionary<string, string> Compile(IEnumerable<CampaignLevel> levels)
    {
        var paths = new EliminatePathManager();
        var tutorials = new TutorialScript(Path.Combine(Folder, "hints"));
        Dictionary<string, string> files = [];
        List<string> rows = [];
        foreach (var level in levels)
        {
            var data = level.Draw();
            // Add throws on a path already present, so two levels with one number stop the
            // compile.
            files.Add(paths.GetLevelFilePath(level.Number, setsIndex: 0), EliminateLevelData.ToLevelString(data));
            rows.Add(TableRow(level, data));
            if (level.Waves.Length > 0)
            {
                files.Add(paths.GetTutoralFilePath(level.Number, setsIndex: 0), tutorials.Compile(level.Waves));
            }
        }

        foreach (var drawing in Directory.GetFiles(Path.Combine(Folder, "minigames"), "*.txt"))
        {
            var path = MiniGameStage.LevelFile(Path.GetFileNameWithoutExtension(drawing));
            files.Add(path, LevelDrawing.Parse(File.ReadAllLines(drawing)).ToLevelFile());
        }

        files.Add($"{MatchGameConst.Data}{nameof(LevelData)}.json", $"[\n{string.Join(",\n", rows)}\n]\n");
        return files;
    }

    /// <summary>Writes settings into a level's drawing, in place of those that begin with the same word.</summary>
    public static void Rewrite(CampaignLevel level, params string[] settings)
    {
        var lines = File.ReadAllLines(level.File).ToList();
        var first = lines.FindIndex(line => Header().Match(line).Groups["number"].Value == $"{level.Number}") + 1;
        var next = lines.FindIndex(first, Header().IsMatch);
        // The range is a copy, so these lines outlive their removal from the file's list below.
        // The last level has no next header and runs to the end.
        var own = lines[first..(next < 0 ? lines.Count : next)];
        lines.RemoveRange(first, own.Count);
        // The space keeps the match to whole words: "moves 20" drops "moves 25" but no line whose
        // first word is merely longer.
        own.RemoveAll(line => settings.Any(setting => line.StartsWith(setting.Split(' ')[0] + ' ', StringComparison.Ordinal)));
        lines.InsertRange(first, [.. settings, .. own]);
        File.WriteAllLines(level.File, lines);
    }

    /// <summary>
    /// "level 12 very hard: Title" gives number 12 and grade "very hard"; what follows the colon is
    /// ignored.
    /// </summary>
    [GeneratedRegex(@"^level (?<number>\d+)(?: (?<grade>easy|hard|very hard))?(?::.*)?$")]
    private static partial Regex Header();

    private static IEnumerable<CampaignLevel> Read(string file)
    {
        var lines = File.ReadAllLines(file);
        // The length closes the last level: headers at 2 and 10 of 20 lines give the spans 2 to 10
        // and 10 to 20.
        int[] starts = [.. lines.Index().Where(line => Header().IsMatch(line.Item)).Select(line => line.Index), lines.Length];
        foreach (var (start, end) in starts.Zip(starts.Skip(1)))
        {
            var header = Header().Match(lines[start]).Groups;
            var own = lines[(start + 1)..end].ToLookup(TutorialScript.IsWave);
            // A header without a grade fails to parse and leaves the enum's zero value.
            Enum.TryParse(header["grade"].Value.Replace(" ", ""), ignoreCase: true, out Grade grade);
            // Lines above the first header belong to every level in the file and come before its
            // own.
            yield return new CampaignLevel(
                int.Parse(header["number"].Value), grade, file, [.. lines[..starts[0]], .. own[false]], [.. own[true]]);
        }
    }

    private static string TableRow(CampaignLevel level, EliminateLevelData data)
    {
        // Each target brings its own leading comma, so a level with none still gives valid JSON.
        var targets = data.targets.Select(
            (target, i) => $",\"Target{i + 1}\":{(int)target.targetType},\"Target{i + 1}Count\":{target.Count}");
        return $"{{\"ID\":{level.Number},\"Type\":{level.HardType},"
            + $"\"isExistTutoral\":{(level.Waves.Length > 0 ? "true" : "false")},"
            + $"\"OneStar\":{data.scores[0]},\"TwoStars\":{data.scores[1]},\"ThreeStars\":{data.scores[2]}"
            + $"{string.Concat(targets)}}}";
    }
}
