namespace Tobbo.Workshop.Playing;

public sealed partial class Player
{
    /// <summary>About how far one notch of the wheel moves a list on the screen.</summary>
    private const float WheelNotch = 150;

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
        BringIntoView(node);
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
    /// <summary>
    /// Turns the wheel over the list that holds a control until the control can be reached or is in the middle of the list's view,
    /// whatever else the list holds and whichever way it reads. Where the list's own edges are covered, by a header or a bar of buttons,
    /// only its middle is sure to be in view; a control that is covered there is left for the caller to wait for.
    /// </summary>
    public void BringIntoView(Node node)
    {
        if (node.GetAbove<ScrollView>() is not { } list) return;
        var way = 1;
        for (var turn = 0; turn < 30 && !CanReach(node) && Math.Abs(Apart()) > Along(list.Node.ScreenRect.Size) / 4; turn++)
        {
            // A long list takes a quick spin of several notches, as a player gives it; a list that reads the other way turns back.
            var apart = Apart();
            Scroll(list.Node, way * apart / WheelNotch);
            Pass(0.4f);
            if (Math.Abs(Apart()) >= Math.Abs(apart)) way = -way;
        }

        // How far the wheel must move the list to bring the control to the middle of its view; y points up.
        float Apart() => list.Horizontal
            ? node.ScreenRect.Center.X - list.Node.ScreenRect.Center.X
            : list.Node.ScreenRect.Center.Y - node.ScreenRect.Center.Y;

        float Along(Vector2 size) => list.Horizontal ? size.X : size.Y;
    }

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
