namespace Tobbo.Engine.Skeletons;

/// <summary>One figure in motion: a rig, the skin it wears and its animation tracks, whose movements add up.</summary>
public sealed class Skeleton
{
    private readonly List<Track> tracks = [];
    private readonly float[] pose;
    private readonly Matrix3x2[] placements;
    private readonly string[] shown;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        pose = new float[Rig.Bones.Count * Clip.Channels];
        placements = new Matrix3x2[Rig.Bones.Count];
        shown = new string[Rig.Slots.Count];
        Advance(0);
    }

    public SkeletonData Data { get; }

    public Rig Rig => Data.Rig;

    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            if (!Chores.InBackground) return;
            foreach (var attachment in value?.Attachments ?? []) attachment.Prepare();
        }
    }

    /// <summary>The name of the animation on a track; one that has ended keeps the track and holds its last pose.</summary>
    public string? CurrentAnimation(int track) => track < tracks.Count ? tracks[track].Clip?.Name : null;

    /// <summary>Plays an animation at once and forgets those queued.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        if (Find(name) is not { } clip) return;
        TrackAt(track).Set(clip, loop);
        Advance(0);
    }

    /// <summary>Queues an animation to start <paramref name="delay"/> seconds after the one before it ends its current pass.</summary>
    public void AddAnimation(int track, string name, bool loop, float delay)
    {
        if (Find(name) is { } clip) TrackAt(track).Add(clip, loop, delay);
    }

    /// <summary>What a slot shows now, if anything.</summary>
    public Attachment? AttachmentOf(int slot) => Skin?.Find(slot, shown[slot]);

    /// <summary>Carries a point of the rest pose to where this bone has moved it.</summary>
    public Matrix3x2 PlacementOf(int bone) => placements[bone];

    public void Advance(float seconds)
    {
        Array.Clear(pose);
        for (var slot = 0; slot < shown.Length; slot++) shown[slot] = Rig.Slots[slot].Name;
        foreach (var track in tracks)
        {
            track.Advance(seconds);
            track.Clip?.Show(track.ClipTime, shown);
            for (var i = 0; i < pose.Length; i++) pose[i] += track.Pose[i];
        }
        for (var bone = 0; bone < placements.Length; bone++)
        {
            placements[bone] = Place(Rig.Bones[bone], pose.AsSpan(bone * Clip.Channels, Clip.Channels));
        }
    }

    private Matrix3x2 Place(Bone bone, ReadOnlySpan<float> move)
    {
        var own = Matrix3x2.CreateScale(1 + move[Clip.ScaleX], 1 + move[Clip.ScaleY], bone.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(move[Clip.Turn]), bone.Pivot)
            * Matrix3x2.CreateTranslation(move[Clip.X], move[Clip.Y]);
        return bone.Parent < 0 ? own : own * placements[bone.Parent];
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index) tracks.Add(new Track(pose.Length));
        return tracks[index];
    }

    private Clip? Find(string name)
    {
        var clip = Rig.FindClip(name);
        if (clip is null) Log.Error($"The skeleton has no animation \"{name}\".");
        return clip;
    }
}
