/*
 * Walks the stage's tree and adds to the report the type names of screens that are up and the
 * shown labels whose text is cut. Kinds decides what a screen is for both Take and AllScreens, so
 * the names seen can be held against those that exist.
 */
namespace Radudi.Driver;

/// <summary>Notes which screens are up, and which of the game's own texts do not fit.</summary>
public static class ScreenSurvey
{
    /// <summary>Begins every text that a player of a run types, as those may be cut.</summary>
    public const string PlayersMark = "Qz";

    private static readonly Type[] Kinds =
    [
        typeof(FieldScene), typeof(PopupScene), typeof(ClanPanel), typeof(Fragment), typeof(AlertController),
        typeof(ScreenOverlay), typeof(StoreDialog),
    ];

    public static IEnumerable<string> AllScreens => Kinds.Select(kind => kind.Assembly).Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && IsScreen(type)).Select(type => type.Name);

    public static void Take(Stage stage, SoakReport report)
    {
        foreach (var part in stage.Root.FindAll<object>())
        {
            if (part is Label { IsShown: true } label)
            {
                // Case is ignored because the game may show a typed text in capitals, as "QZ PIT".
                if (label.IsTruncated && !label.Text.Contains(PlayersMark, StringComparison.OrdinalIgnoreCase))
                    report.CutTexts.Add($"\"{label.Text}\" in {PlaceOf(label)}");
            }
            else if (IsUp(part) && IsScreen(part.GetType()))
            {
                report.Screens.Add(part.GetType().Name);
            }
        }
    }

    /// <summary>
    /// Builds a path from the root down to the label's parent. Unnamed nodes of the plain Node type
    /// are skipped as they tell nothing, while unnamed subclasses stay.
    /// </summary>
    private static string PlaceOf(Node node) => node.Parent switch
    {
        null => "",
        { Name: "" } plain when plain.GetType() == typeof(Node) => PlaceOf(plain),
        var parent => $"{PlaceOf(parent)}/{parent}",
    };

    private static bool IsUp(object part) =>
        part is ScreenOverlay overlay ? overlay.IsOpen : part is Component { IsShown: true };

    private static bool IsScreen(Type type) => Array.Exists(Kinds, type.IsAssignableTo);
}
