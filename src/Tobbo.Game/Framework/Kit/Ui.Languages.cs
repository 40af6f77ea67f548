using Tobbo.Game.Framework.Localization.Picker;

namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    /// <summary>A place for a flag, with round corners and a rim that keeps a white flag apart from white paper.</summary>
    public static Node Flag(float width, out Picture flag)
    {
        const float rim = 3;
        var radius = width / 8;
        var cloth = new Node("cloth").Fill().With(flag = new Picture());
        return Box(Palette.Paper.Edge, radius + rim).Named("flag").Sized(width + 2 * rim, width * 0.75f + 2 * rim)
            .With(new Node("mask").Fill(rim).With(new Mask { Radius = radius }).With(cloth));
    }

    /// <summary>The button that opens the language picker.</summary>
    public static Node LanguagesButton() =>
        Pressable("languages", Palette.Paper, Touch + 20, Touch + ButtonDepth / 2, null, Flag(88, out var flag))
            .With(new LanguagesButton { flag = flag });
}
