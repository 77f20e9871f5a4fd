/*
 * Reads the charts named in the flowchart registry as raw JSON and looks for commands that would
 * stall, lack a text, or leave an action locked or a panel open. The static fields load the charts
 * and the text keys once for the class, so a missing or broken file fails the tests as a group.
 * Blocks and Flatten turn the nested commands into one list for each block. The queries yield one
 * message for each fault, and AssertNone reports them together.
 */
using System.Text.Json.Nodes;

namespace Words.Tests;

/// <summary>Checks the shipped flowcharts as data. A failure names the file, the block and the mend.</summary>
public sealed class FlowchartLintTests
{
    private const string DIALOG = nameof(PanelID.TutorialDialog);

    /// <summary>Each of these waits for ever in this game, or leads a new player where he has no business.</summary>
    private static readonly Dictionary<string, string> s_Shunned = new()
    {
        [nameof(WaitForLevelLoadCommand)] = "no match of this game reports a loaded level",
        [nameof(WaitForLevelPlayerLoadCommand)] = "the player's level may never be that one",
        [nameof(WaitForDragonDamageCommand)] = "no dragon attacks in this game",
        [nameof(WaitForLevelQuestionChanged)] = "no level of this game asks questions",
        [nameof(ForceBackToMenuCommand)] = "it opens the tutorial level's list",
    };

    /// <summary>
    /// Has to stay above the two fields below, since static initialisers run in the order of the
    /// text and both of them read this path.
    /// </summary>
    private static readonly string s_Content = new HostOptions().ContentFolder;

    /// <summary>
    /// The Template of a registry entry is a path under the content folder without its ending:
    /// "A/b" loads A/b.json. A chart that the registry does not list is not checked.
    /// </summary>
    private static readonly (string File, JsonArray Blocks)[] s_Charts =
    [
        .. JsonNode.Parse(File.ReadAllText(Path.Combine(s_Content, "GameData", "FlowchartRegistry.json")))!["Flowcharts"]!.AsArray()
            .Select(entry => (string)entry!["Template"]! + ".json")
            .Select(file => (file, JsonNode.Parse(File.ReadAllText(Path.Combine(s_Content, file)))!.AsArray())),
    ];

    /// <summary>
    /// The key is what stands before the first tab of a row, and Skip(1) drops the header.
    /// Subfolders are not searched.
    /// </summary>
    private static readonly HashSet<string> s_TextKeys =
    [
        .. Directory.GetFiles(Path.Combine(s_Content, "Localization"), "*.tsv")
            .SelectMany(table => File.ReadLines(table).Skip(1).Select(row => row.Split('\t')[0])),
    ];

    private static IEnumerable<(string Where, List<JsonObject> Commands)> Blocks =>
        from chart in s_Charts
        from block in chart.Blocks
        select ($"{chart.File}, block \"{block!["Name"]}\"", Flatten(block["Commands"]).ToList());

    /// <summary>
    /// Passes when Flowchart.Read gets through each chart without throwing. Assert.All goes on
    /// after a failure, so one run names all the broken charts.
    /// </summary>
    [Fact]
    public void EveryRegisteredFlowchartReadsAsCommandsOfTheGame() => Assert.All(s_Charts, chart =>
        Flowchart.Read(chart.Blocks.ToJsonString(), typeof(WordsApp).Assembly));

    [Fact]
    public void NoFlowchartWaitsForEver() => AssertNone(
        from block in Blocks
        from command in block.Commands
        where s_Shunned.ContainsKey(TypeOf(command))
        select $"{block.Where}: remove {TypeOf(command)}, since {s_Shunned[TypeOf(command)]}.");

    /// <summary>
    /// Tries the four members on each command whatever its type. A command without the member gives
    /// null and is passed over, just like one with an empty text.
    /// </summary>
    [Fact]
    public void EveryTextOfTheOwlIsInATable() => AssertNone(
        from block in Blocks
        from command in block.Commands
        from member in (string[])["TutorialDialogText", "TutorialLocalizationKey", "TitleKey", "DescriptionKey"]
        let key = (string?)command[member]
        where !string.IsNullOrEmpty(key) && !s_TextKeys.Contains(key)
        select $"{block.Where}: add \"{key}\" to a table in Localization, or mend the {member} of its {TypeOf(command)}.");

    [Fact]
    public void WhatAFlowchartLocksOrOpensItReleasesAndCloses()
    {
        List<string> faults = [];
        foreach (var chart in s_Charts)
        {
            var commands = chart.Blocks.Select(block => Flatten(block!["Commands"]).ToList()).ToList();
            var locked = commands.SelectMany(block => block).Where(command => TypeOf(command) == nameof(LockActionCommand))
                .SelectMany(Actions).ToHashSet();
            // This is a plain set difference over the whole chart: if A and B are locked and some
            // block unlocks A, only B remains as a fault.
            locked.ExceptWith(commands.SelectMany(block => block).Where(command => TypeOf(command) == nameof(UnLockActionCommand))
                .SelectMany(Actions));
            faults.AddRange(locked.Select(action => $"{chart.File}: unlock {action} before the flowchart ends."));

            var opened = commands.SelectMany(block => block).Select(PanelOf).Where(touch => touch.Opens).Select(touch => touch.Panel);
            // A panel counts as closed when at least one block touches it and the last touch there
            // closes it. Show, hide, show in a block leaves the dialog open, while show, hide
            // closes it. GroupBy keeps the order of the commands, so Last really is the latest
            // touch. Commands that concern no panel have a null Panel and are dropped first.
            var closedLast = commands.Select(block => block.Select(PanelOf).Where(touch => touch.Panel is not null))
                .SelectMany(touches => touches.GroupBy(touch => touch.Panel).Where(panel => !panel.Last().Opens).Select(panel => panel.Key));
            // Except also removes repeats, so a panel opened in several places is named once for
            // each chart.
            faults.AddRange(opened.Except(closedLast).Select(panel => $"{chart.File}: close {panel} at the end of a block."));
        }
        AssertNone(faults);
    }

    /// <summary>
    /// Walks depth first: a command comes before its Then commands, those before its Else commands,
    /// and those before the next command beside it. The panel check depends on this order. A
    /// missing list counts as empty.
    /// </summary>
    private static IEnumerable<JsonObject> Flatten(JsonNode? commands)
    {
        foreach (var command in commands?.AsArray().OfType<JsonObject>() ?? [])
        {
            yield return command;
            foreach (var inner in Flatten(command["Then"]).Concat(Flatten(command["Else"])))
                yield return inner;
        }
    }

    private static string TypeOf(JsonObject command) => (string)command["Type"]!;

    private static IEnumerable<string> Actions(JsonObject command) =>
        command["Actions"]?.AsArray().Select(action => action!.ToString()) ?? [];

    /// <summary>The panel that a command opens or closes, if any.</summary>
    private static (string? Panel, bool Opens) PanelOf(JsonObject command) => TypeOf(command) switch
    {
        nameof(ShowTutorialDialogCommand) => (DIALOG, true),
        nameof(HideTutorialDialogCommand) => (DIALOG, false),
        nameof(CreatePanelCommand) => (nameof(PanelID.ShadowTutorialPanel), true),
        nameof(CreateCalendarPopupCommand) => (nameof(PanelID.CalendarUnlockedPopup), true),
        nameof(ClosePanelCommand) => ((string?)command["Panel"], false),
        nameof(ManagePanelCommand) => ((string?)command["PanelToManage"], (string?)command["PanelAction"] is "SHOW" or "HIDE"),
        _ => (null, false),
    };

    private static void AssertNone(IEnumerable<string> faults)
    {
        // The query is run once here, because both the count and the message need its results.
        var found = faults.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
