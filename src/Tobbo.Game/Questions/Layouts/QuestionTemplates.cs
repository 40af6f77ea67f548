/*
 * Registers the builders of all question layouts as templates, once for each theme prefix. The
 * public Register makes one HolderLayouts per skin and passes groups of tables to the private
 * overload, which flattens them into a single folder, giving paths such as "theme_1/cards/row".
 */
using Table = System.Collections.Generic.Dictionary<string, System.Func<Tobbo.Engine.Scenes.Node>>;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>Puts every holder, view, card and answer card under its name into the folders of every theme.</summary>
public static class QuestionTemplates
{
    /// <summary>The views of the "cards" folder.</summary>
    private static Table[] CardViews =>
    [
        NumberLines.NumberLineViews.All,
        NumberTables.NumberTableViews.All,
        CoreViews.Cards,
        FigureLayouts.Cards,
        Clocks.ClockViews.All,
        Data.DataViews.All,
        Measuring.ObjectViews.Cards,
    ];

    public static void Register()
    {
        foreach (var (prefix, skin) in HolderSkin.ByTheme)
        {
            // The registered builders keep this object alive, so the three folders share its
            // painted signs: "board" in cards and in tap uses one sprite.
            var holders = new HolderLayouts(skin);
            Register($"{prefix}/cards", [holders.Cards, CardLayouts.All, AnswerLayouts.Drag, .. CardViews]);
            Register($"{prefix}/single", [holders.Single, AnswerLayouts.Drag, FigureLayouts.Shapes]);
            Register($"{prefix}/tap", [holders.Tap, AnswerLayouts.Tap, CoreViews.Tap, Measuring.ObjectViews.Tap]);
        }
    }

    private static void Register(string folder, Table[] tables)
    {
        // A table's key becomes both the path's last part and the root node's name.
        foreach (var (name, build) in tables.SelectMany(table => table)) Templates.Register($"{folder}/{name}", () => build().Named(name));
    }
}
