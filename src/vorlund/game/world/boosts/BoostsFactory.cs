/*
 * Chooses the effect object for a boost's type and puts pick-ups on the field. BeginPlay takes the
 * amount from the match's config and starts a routine that loads, places and scales them one after
 * another; HeroBoosts later asks the static lookup for the effect when a hero gains a boost.
 */
namespace Vorlund;

/// <summary>Scatters the pick-ups over the field when a match starts.</summary>
public class BoostsFactory : Component
{
    public int BoostsMaxAmountOnScene = 10;

    public static BoostImpl? GetBoostImplementation(FBoost data) => data.Type switch
    {
        FBoost.EBoostType.SPEED => new SpeedBoostImpl(data),
        FBoost.EBoostType.CARNAGE => new CarnageBoostImpl(data),
        FBoost.EBoostType.TIME => new TimeBoostImpl(data),
        FBoost.EBoostType.GROW => new GrowBoostImpl(data),
        _ => null,
    };

    public void BeginPlay()
    {
        BoostsMaxAmountOnScene = GameMode.I.Config.MaxBoostAmount;
        StartRoutine(PlacePickUps());
    }

    private IEnumerator<Wait> PlacePickUps()
    {
        // The amount counts attempts: a draw without data or a template without a pick-up uses up
        // its turn.
        for (int i = 0; i < BoostsMaxAmountOnScene; i++)
        {
            if (Configs.GetRandomBoost() is not { } data)
                continue;

            var load = Assets.Load<Template>(AssetKeys.PickUp(data.Type));
            yield return load;
            if (load.Result?.Instantiate(Node).Get<BoostPickUp>() is not { } pickUp)
                continue;

            pickUp.SetData(data);
            pickUp.MoveToRandomPlace();
            pickUp.SetScale();
        }
    }
}
