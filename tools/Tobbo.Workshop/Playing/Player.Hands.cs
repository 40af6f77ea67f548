namespace Tobbo.Workshop.Playing;

public sealed partial class Player
{
    /// <summary>The shown node of that name; of several, the last in load and tree order.</summary>
    public Node? Find(string name) => Director.AllNodes().LastOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>Waits for a running component of that type.</summary>
    public T Await<T>() where T : Component
    {
        WaitUntil(() => Director.Find<T>() is not null, typeof(T).Name);
        return Director.Find<T>()!;
    }

    /// <summary>Whether a press on the node's centre would reach it or something in it.</summary>
    public bool CanReach(Node node) =>
        new Rect(default, Screen.Size).Contains(node.ScreenRect.Center)
        && Pointer.TargetAt(node.ScreenRect.Center)?.Node.IsWithin(node) == true;

    /// <summary>Waits until a control of that name can be reached, and clicks it.</summary>
    public void Press(string name)
    {
        Node? Reachable() => Director.AllNodes().FirstOrDefault(node => node.IsShown && node.Name == name && CanReach(node));

        // A screen that is on its way out may have a control of the same name as the next one.
        WaitUntil(() => !Director.IsChanging && Reachable() is not null, $"a way to press \"{name}\"", 15);
        Press(Reachable()!);
    }

    public void Press(Node node)
    {
        WaitUntil(() => CanReach(node), $"a way to press {node}", 15);

        // Nobody hits a button that is still flying in; one that never rests is pressed after a second all the same.
        for (var frame = 0; frame < 60; frame++)
        {
            var before = node.ScreenRect.Center;
            Step();
            if (Vector2.Distance(before, node.ScreenRect.Center) < 2) break;
        }
        Click(node.ScreenRect.Center);
    }

    /// <summary>Clicks a point in screen units, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        Host.SetPointer(point, down: true);
        Host.SetPointer(point, down: false);
        Step(2);
    }

    /// <summary>Drags between two points in screen units.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Host.SetPointer(from, down: true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Host.SetPointer(to, down: false);
        Step();
    }

    /// <summary>Turns the wheel over a node; positive notches scroll onwards.</summary>
    public void Scroll(Node over, float notches)
    {
        Host.MovePointer(over.ScreenRect.Center);
        Send(new InputEvent.Wheel(new Vector2(0, -notches)));
    }

    /// <summary>Presses Escape.</summary>
    public void Back() => Send(new InputEvent.KeyPressed(Key.Escape));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void Send(InputEvent input)
    {
        Host.Send(input);
        Step();
    }
}
