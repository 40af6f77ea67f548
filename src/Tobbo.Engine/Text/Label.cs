using SkiaSharp;

namespace Tobbo.Engine.Text;

/// <summary>A named outline whose width is a share of the font size.</summary>
public sealed record TextPreset(string Name, float OutlineShare, Color OutlineColor);

/// <summary>Draws a text in its node's rectangle, in the node's units. A width or height of 0 sets no limit.</summary>
public class Label : Graphic, ILayoutSize
{
    private TextLayout layout = new();
    private Dictionary<string, TextLayout>? expected;

    public string Text
    {
        get;
        set
        {
            field = value;
            if (expected is not null && expected.Remove(value, out var ready)) layout = ready;
        }
    } = "";

    /// <summary>The size of the text, or its largest when it may shrink.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>When above 0, text that does not fit shrinks, down to this size.</summary>
    public float MinFontSize { get; set; }

    public FontFamily Font { get; set; } = FontFamily.Default;
    public FontStyle Style { get; set; }
    public bool Wrap { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public TextDirection Direction { get; set; }

    /// <summary>Whether the tags of <see cref="Engine.Text.Markup"/> are read.</summary>
    public bool Markup { get; set; }

    /// <summary>Extra room between lines, in hundredths of the font size.</summary>
    public float LineSpacing { get; set; }

    /// <inheritdoc cref="TextFormat.EvenDigits"/>
    public bool EvenDigits { get; set; }

    /// <summary>The outline, if any.</summary>
    public TextPreset? Preset { get; set; }

    /// <summary>Setting it either way says that the text is held as typed.</summary>
    public bool RightToLeft
    {
        get => Direction == TextDirection.RightToLeft;
        set => Direction = value ? TextDirection.RightToLeft : TextDirection.LeftToRight;
    }

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedFontSize => Lines.FontSize;

    public int LineCount => Lines.LineCount;

    /// <inheritdoc cref="TextLayout.FitsBox"/>
    public bool Fits => Lines.FitsBox;

    /// <summary>The characters as they stand on screen, each line from left to right, without tags.</summary>
    public string ShownText => Lines.ShownText;

    /// <summary>The rectangle that the lines take, about the node's pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = Lines.Bounds;
            var corner = new Vector2(Node.Rect.Min.X + bounds.Left, Node.Rect.Max.Y - bounds.Bottom);
            return new Rect(corner, new Vector2(bounds.Width, bounds.Height));
        }
    }

    public float PreferredWidth => Lines.Measure().Width;

    public float PreferredHeight => Lines.Measure(Node.Width).Height;

    protected TextLayout Lines => layout.Set(Text, Format, new SKSize(Node.Width, Node.Height));

    private TextFormat Format => new(FontSize)
    {
        MinFontSize = MinFontSize,
        Font = Font,
        Style = Style,
        Wrap = Wrap,
        EvenLines = Align == TextAlign.Center,
        Markup = Markup,
        Align = Align,
        VerticalAlign = VerticalAlign,
        Direction = Direction,
        LineSpacing = LineSpacing,
        EvenDigits = EvenDigits,
    };

    /// <summary>The id of the link at a point in screen units, such as the pointer's; null if there is none.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        return Lines.LinkAt(new SKPoint(local.X - Node.Rect.Min.X, Node.Rect.Max.Y - local.Y));
    }

    /// <summary>Sets a text ahead of time, so that it costs nothing once it becomes the <see cref="Text"/>.</summary>
    public void Expect(string text) =>
        (expected ??= [])[text] = new TextLayout().Set(text, Format, new SKSize(Node.Width, Node.Height)).Inked();

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(Format);
        look.Add(Preset);
        return true;
    }

    // Letters may stand out of their lines, and an outline out of the letters.
    protected internal override Rect? Reach(Rect rect)
    {
        var text = Bounds;
        var margin = (Preset?.OutlineShare ?? 0) * FittedFontSize + FontSize / 2;
        var min = Vector2.Min(rect.Min, text.Min) - new Vector2(margin);
        return Rect.Between(min, Vector2.Max(rect.Max, text.Max) + new Vector2(margin));
    }

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var lines = Lines;
        var outlineWidth = Preset?.OutlineShare * lines.FontSize ?? 0;
        lines.Draw(canvas, rect.Location, tint, outlineWidth, Preset?.OutlineColor ?? default);
    }

    protected internal override void Relink(NodeCopy copy) => (layout, expected) = (new TextLayout(), null);
}
