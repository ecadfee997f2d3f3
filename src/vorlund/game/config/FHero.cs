/*
 * Finds a hero's form by counting the thresholds its level has reached.
 */
namespace Vorlund;

public class FHero
{
    private const int NoFurtherForm = 9999;

    public string UID = null!;

    /// <summary>The grow levels at which the hero's form changes, ascending.</summary>
    public List<int> HeroLvlsForForm = [];

    /// <summary>
    /// With thresholds 1, 5 and 10, level 5 gives form 2 and next 10; level 10 gives form 3 and
    /// 9999.
    /// </summary>
    public void GetNextLvlVisual(int HeroLvl, out int FormID, out int NextVisualReq)
    {
        int passed = 0;
        while (passed < HeroLvlsForForm.Count && HeroLvlsForForm[passed] <= HeroLvl)
            passed++;

        FormID = Math.Max(passed, 1);
        NextVisualReq = passed < HeroLvlsForForm.Count ? HeroLvlsForForm[passed] : NoFurtherForm;
    }
}
