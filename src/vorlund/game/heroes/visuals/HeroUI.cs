namespace Vorlund;

/// <summary>The label over a hero's head: its name and its power, in its colour.</summary>
public class HeroUI : Component, ILateUpdatable
{
    private const int ExtraRisingLabels = 5;

    public Image Background = null!;
    public Label NameText = null!;
    public Label PowerText = null!;

    /// <summary>y counts for every unit of the hero's scale; z is fixed; x is not used.</summary>
    public Vector3 Offset;

    /// <summary>More z for every unit of the hero's scale above 1.</summary>
    public float ScaleMF;

    /// <summary>The first of the player's rising numbers, and the template of the rest.</summary>
    public UIDeltaPowerAnimation UIDeltaPower = null!;
    public Hero? HeroRef;
    public Node? HeadRef;

    private int WasPower;
    private Queue<UIDeltaPowerAnimation>? UIDeltaPowers;

    public static float SizeFor(float heroScale) => (1 + 0.125f * heroScale) * 0.006f;

    public void BeginPlay(Hero hero, string Name, bool bPlayer)
    {
        HeroRef = hero;
        HeadRef = hero.HeroVisuals.FormsVisual?.HeadT;
        NameText.Text = Name;
        hero.Hero_OnAddPowerEvent += UpdatePowerText;
        hero.Hero_OnGrowLevelUpEvent += HeroOnGrowLevelUpEvent;
        Background.Color = Configs.GetHeroUIColor(hero.ID);

        if (bPlayer)
            CreateRisingLabels();
        else
            NameText.Color = Background.Color;
    }

    public void AssignHead(Node? head) => HeadRef = head;

    public void UpdatePowerText(int Power)
    {
        if (UIDeltaPowers?.Dequeue() is { } rising)
        {
            rising.Move(Power - WasPower);
            UIDeltaPowers.Enqueue(rising);
        }
        PowerText.Text = Power.ToText();
        WasPower = Power;
    }

    public void HeroOnGrowLevelUpEvent(Hero hero) => Node.ScaleTo(SizeFor(hero.Scale), 1);

    public void OnLateUpdate()
    {
        if (!HeadRef.IsAlive() || HeroRef is null)
            return;

        float scale = HeroRef.Scale;
        var overHead = HeroRef.Node.Position with { Y = HeadRef.Position.Y };
        Node.Position = overHead + new Vector3(0, Offset.Y * scale, Offset.Z + (scale - 1) * ScaleMF);
    }

    protected override void OnDestroy()
    {
        if (HeroRef is null)
            return;

        HeroRef.Hero_OnAddPowerEvent -= UpdatePowerText;
        HeroRef.Hero_OnGrowLevelUpEvent -= HeroOnGrowLevelUpEvent;
    }

    private void CreateRisingLabels()
    {
        UIDeltaPowers = [];
        for (int i = 0; i < ExtraRisingLabels; i++)
        {
            var copy = UIDeltaPower.Node.Clone(UIDeltaPower.Node.Parent);
            copy.Name = "UIDeltaPower_" + i.ToText();
            UIDeltaPowers.Enqueue(copy.Get<UIDeltaPowerAnimation>()!);
        }
        UIDeltaPowers.Enqueue(UIDeltaPower);
    }
}
