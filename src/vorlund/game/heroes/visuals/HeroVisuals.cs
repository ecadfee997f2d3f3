/*
 * Swaps the model under a hero's Scalable node and keeps the highest form its growth has reached.
 * LoadVisualForHero is a coroutine: once the template has arrived, the old model goes and the new
 * one's animator and FormVisual are handed to the hero. The hero's grow-level event only raises
 * CurrentFormID; the model is told of it when Revive passes the number on.
 */
namespace Vorlund;

/// <summary>Loads a hero's model and puts it under the hero's scaled child.</summary>
public class HeroVisuals : Component
{
    public Node? SwitchVisualVFX;
    public Hero HeroComp = null!;
    public FormVisual? FormsVisual;
    public FHero? HeroData;

    /// <summary>The highest form reached in this match.</summary>
    public int CurrentFormID = 1;

    /// <param name="UID">Empty for the hero's own. A load that fails leaves the model as it was.</param>
    public IEnumerator<Wait> LoadVisualForHero(string? UID)
    {
        // Only this branch refreshes HeroData; a load for a given UID changes the model and leaves
        // the hero's own record alone.
        if (string.IsNullOrEmpty(UID))
        {
            UID = HeroComp.UnitData?.HeroUID;
            HeroData = Configs.GetHeroByUID(UID);
        }

        var load = Assets.Load<Template>(AssetKeys.HeroModel(UID));
        yield return load;
        if (load.Result is { } template)
        {
            FormsVisual?.Node.CustomDestroy();
            var model = template.Instantiate(HeroComp.Scalable);
            FormsVisual = model.Get<FormVisual>()!;
            HeroComp.SetAnimatorAndUI(model.Get<Animator>(), FormsVisual);
        }
        ToggleSwitchVisualVFX(false);
    }

    public void ChangeForm() => ToggleSwitchVisualVFX(true);

    public void ToggleSwitchVisualVFX(bool bShow) => SwitchVisualVFX?.Active = bShow;

    public void Revive() => FormsVisual?.Revive(CurrentFormID);

    protected override void OnStart()
    {
        HeroComp.Hero_OnGrowLevelUpEvent += OnGrowLevelChanged;
        if (HeroComp.UnitData is { } unit)
            HeroData = Configs.GetHeroByUID(unit.HeroUID);
    }

    protected override void OnDestroy() => HeroComp.Hero_OnGrowLevelUpEvent -= OnGrowLevelChanged;

    private void OnGrowLevelChanged(Hero hero)
    {
        // Looked up here as well, because OnStart skips it while the hero has no UnitData.
        HeroData ??= Configs.GetHeroByUID(hero.UnitData?.HeroUID);
        if (HeroData is null)
            return;

        HeroData.GetNextLvlVisual(hero.GrowLevel, out int form, out _);
        // A form is never taken back: at form 3, a level that maps to form 2 leaves 3.
        CurrentFormID = Math.Max(CurrentFormID, form);
    }
}
