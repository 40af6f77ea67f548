using Tobbo.Game.Content.School;

namespace Tobbo.Game.Framework.Kit;

/// <summary>The red mark of a request that came to nothing, on a button of the grown-ups, for as long as the school's service fails.</summary>
public sealed class SchoolLinkMark : Component
{
    private RequestSign sign = null!;

    public static Node Create() => RequestSign.Create(out var sign).With(new SchoolLinkMark { sign = sign });

    protected override void OnUpdate()
    {
        if (SchoolLink.IsFailing == sign.HasFailed) return;
        if (SchoolLink.IsFailing) sign.Fail();
        else sign.Clear();
    }
}
