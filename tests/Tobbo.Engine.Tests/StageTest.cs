/*
 * Gives engine tests a stage driven by hand: the constructor starts it on a windowless host, loads
 * an empty scene, steps one frame and spawns a canvas as the root for the test's own nodes. Tests
 * then move the pointer through Click and Drag, which step the host themselves, and compare points
 * with Near. Probe is a component that records its callbacks in a list owned by the test.
 */
namespace Tobbo.Engine.Tests;

/// <summary>A running stage with one empty scene, whose window matches the screen unit for pixel. An error line fails the test.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Start(Host, seed: 1);
        Director.Register("First", () => []);
        Director.Load("First");
        Host.Step();
        Root = Director.Spawn(new Node("Canvas").With(new Canvas()));
    }

    protected WindowlessHost Host { get; } = new() { WindowSize = new(1920, 1080) };

    protected Node Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        // Checked after the host is disposed, so that errors logged while it shuts down count too.
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// With no frames between, the loop in Drag is skipped, and its division with it; press and
    /// release still get a frame each.
    /// </summary>
    protected void Click(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.SetPointer(from, down: true);
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            // The last step has i equal to frames, so the pointer stands exactly on the target
            // before it is released.
            Host.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Host.Step();
        }
        Host.SetPointer(to, down: false);
        Host.Step();
    }
}

/// <summary>Writes down the steps of its life.</summary>
internal sealed class Probe(List<string> diary) : Component
{
    public Node? Friend { get; set; }

    protected override void OnCreate() => diary.Add($"create {Node.Name}");

    protected override void OnStart() => diary.Add($"start {Node.Name}");

    protected override void OnDestroy() => diary.Add($"destroy {Node.Name}");

    protected override void Relink(NodeCopy copy) => Friend = copy.Of(Friend);
}
