/*
 * Keeps the running clip, its clock and a queue, and turns them into one pose per step. Set and
 * Add choose what plays; Advance moves the clock, starts queued clips that are due, then fills
 * Pose, which Skeleton sums over its tracks. Once a clip plays, time and handOverAt both count
 * from its start.
 */
namespace Tobbo.Engine.Skeletons;

/// <summary>Plays one animation after another, easing out of whatever pose the last one was left in.</summary>
internal sealed class Track(int poseSize)
{
    private const float BlendSeconds = 0.2f;

    private readonly Queue<(Clip Clip, bool Loop, float Delay)> queue = new();
    private readonly float[] leftPose = new float[poseSize];
    private bool loops;
    private bool blends;
    private float time;
    private float handOverAt;

    public Clip? Clip { get; private set; }

    public float[] Pose { get; } = new float[poseSize];

    public float ClipTime => Clip is null ? 0 : loops ? time % Clip.Seconds : Math.Min(time, Clip.Seconds);

    public void Set(Clip clip, bool loop)
    {
        queue.Clear();
        Begin(clip, loop);
    }

    public void Add(Clip clip, bool loop, float delay)
    {
        queue.Enqueue((clip, loop, delay));
        if (queue.Count == 1) handOverAt = EndOfPass() + delay;
    }

    public void Advance(float seconds)
    {
        time += seconds;
        while (queue.Count > 0 && time >= handOverAt)
        {
            var late = time - handOverAt;
            var next = queue.Dequeue();
            Begin(next.Clip, next.Loop);
            // Measured while time is still 0, so the end is that of the first pass, and one long
            // step can run through several short clips.
            if (queue.TryPeek(out var after)) handOverAt = EndOfPass() + after.Delay;
            time = late;
        }
        if (Clip is null) return;

        Clip.Pose(ClipTime, Pose);
        if (!blends || time >= BlendSeconds) return;
        var t = time / BlendSeconds;
        // Fast at first, then slowing: at 0.1 s t is 0.5, and the new pose already weighs 0.75.
        for (var i = 0; i < Pose.Length; i++) Pose[i] = float.Lerp(leftPose[i], Pose[i], t * (2 - t));
    }

    private void Begin(Clip clip, bool loop)
    {
        blends = Clip is not null;
        Pose.CopyTo(leftPose, 0);
        Clip = clip;
        loops = loop;
        time = 0;
    }

    /// <summary>
    /// A looping clip of 1 s gives 3 at 2.5 s; one that has played out gives the present time.
    /// </summary>
    private float EndOfPass() =>
        Clip is null ? time : loops ? (MathF.Floor(time / Clip.Seconds) + 1) * Clip.Seconds : Math.Max(time, Clip.Seconds);
}
