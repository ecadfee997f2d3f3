namespace Brakka.Engine;

/// <summary>
/// Plays a controller's clips on some nodes. Switched off, it leaves them as they are and later goes on from
/// there.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimationParameter[] parameters = [];
    private readonly float[] values = [];
    private readonly LayerPlayback[] layers = [];
    private PosedNode[]? posed;
    private bool poseIsStale;

    public required AnimationController Controller
    {
        get;
        init
        {
            field = value;
            parameters = [.. value.Parameters];
            values = [.. parameters.Select(parameter => parameter.Initial)];
            layers = [.. value.Layers.Select(layer => new LayerPlayback(this, layer))];
        }
    }

    /// <summary>The nodes that the clips pose, in the clips' order. Without any, the animator poses its own node.</summary>
    public IReadOnlyList<Node>? Targets { get; init; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>
    /// Leaves the targets alone until somebody calls <see cref="ApplyPose"/>, as a <see cref="SkinnedMeshRenderer"/>
    /// does when it is drawn. A skeleton that nobody sees then costs next to nothing; its events still sound.
    /// </summary>
    public bool PosesOnDemand { get; init; }

    /// <summary>The key of a parameter's name (its FNV-1a hash), the same in every run.</summary>
    public static int KeyOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        return unchecked((int)hash);
    }

    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    public float GetFloat(int key) => IndexOf(key) is >= 0 and var index ? values[index] : 0;

    public bool GetBool(int key) => GetFloat(key) != 0;

    public void SetFloat(int key, float value)
    {
        if (IndexOf(key) is >= 0 and var index)
            values[index] = value;
        else
            Log.Error($"The animation controller has no parameter with the key {key}.", this);
    }

    public void SetBool(int key, bool value) => SetFloat(key, value ? 1 : 0);

    /// <summary>A trigger holds for the animator's next step only, so one that nothing answers cannot go off later.</summary>
    public void SetTrigger(int key) => SetFloat(key, 1);

    /// <summary>Brings the targets up to date with the last step.</summary>
    public void ApplyPose()
    {
        if (!poseIsStale)
            return;

        poseIsStale = false;
        posed ??= [.. (Targets ?? [Node]).Select(target => new PosedNode(target))];
        Span<Pose> poses = stackalloc Pose[posed.Length];
        poses.Fill(Pose.Rest);
        foreach (var layer in layers)
            layer.Mix(poses);
        for (int i = 0; i < posed.Length; i++)
            posed[i].Take(poses[i]);
    }

    protected override void OnEnable() => World.Current.Animators.Add(this);

    protected override void OnDisable() => World.Current.Animators.Remove(this);

    internal static void StepAll(Roster<Animator> animators)
    {
        foreach (var animator in animators)
            Guard.Run(animator, static self => self.Step());
    }

    internal void Announce(string name)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IAnimationListener listener)
                listener.OnAnimationEvent(name);
        }
    }

    private void Step()
    {
        float seconds = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        foreach (var layer in layers)
            layer.Step(seconds);

        for (int i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].IsTrigger)
                values[i] = 0;
        }

        poseIsStale |= seconds > 0 || posed is null;
        if (!PosesOnDemand)
            ApplyPose();
    }

    private int IndexOf(int key)
    {
        for (int i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].Key == key)
                return i;
        }
        return -1;
    }
}
