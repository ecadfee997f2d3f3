namespace Halvane;

/// <summary>One icon of a collected resource: it bursts out, flies to its counter and gives that a knock.</summary>
public class UIResVFX : Component
{
    private const float BurstSeconds = 0.35f;

    public Vector3 DistortRange = new(180, 150, 0);
    public float EndScale = 0.3f;

    /// <summary>How much later each star of a bunch starts than the one before.</summary>
    public float SmallDelay = 0.08f;
    public float DistortDuration = 0.35f;
    public float PathDuration = 0.6f;
    public Vector3 MiddlePointOffset = new(-1, 2, 0);
    public string AudioSound = "";
    public int Idx;

    /// <summary>Set on the last star only, which takes the bunch away when it lands.</summary>
    public Node? Bunch;

    public void SetDistort(int Index, Node Destination, Node? Bunch)
    {
        this.Bunch = Bunch;
        Idx = Index;
        Node.Active = false;

        var burst = new Vector2(Rng.Range(-DistortRange.X, DistortRange.X), Rng.Range(-DistortRange.Y, DistortRange.Y));
        float delay = SmallDelay * Index;
        Node.LocalMoveTo((Node.LocalPosition.XY() + burst).WithZ(0), BurstSeconds)
            .Eased(Ease.OutSine).After(delay).OnStart(() => Node.Active = true);
        Node.ScaleTo(1.5f * Node.LocalScale.X, DistortDuration)
            .Eased(Ease.OutCirc).After(delay).OnComplete(() => SetStarPath(Destination));
    }

    public void SetStarPath(Node Destination)
    {
        var (from, to) = (Node.Position, Destination.Position);
        Node.MoveAlong([from, (from + to) / 2 + MiddlePointOffset, to], PathDuration).Eased(Ease.Linear);
        Node.ScaleTo(EndScale, PathDuration).OnComplete(() => OnStarLanded(Destination));
    }

    public void OnStarLanded(Node Destination)
    {
        DoPunchScale(Destination);
        if (AudioSound.NotNulAndEmpty() && Audio.I.IsAlive())
            Audio.I.PlaySound(AudioSound, -1, Audio.ESFXType.INGAME);
        Node.CustomDestroy();
        Bunch.CustomDestroy();
    }

    public void DoPunchScale(Node StarParent)
    {
        StarParent.KillTweens();
        StarParent.LocalScale = Vector3.One;
        StarParent.PunchScale(new Vector3(0.1f), 0.1f, vibrato: 10, elasticity: 1);
    }

    internal static int CountFor(Item? item) => item is null ? 10 : Math.Min(item.Amount, 12);

    internal void Launch(int index, int count, string icon, float scale, Node destination, Node bunch)
    {
        Node.LocalScale = new Vector3(scale);
        Node.Get<Image>().LoadSpriteAsync(icon);
        SetDistort(index, destination, index == count - 1 ? bunch : null);
    }
}

/// <summary>The same star, for the bunch that loads its stars by key.</summary>
public class UIResVFXAsync : UIResVFX;
