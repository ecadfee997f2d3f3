/*
 * Numbers each kind explicitly, so reordering the names changes no value.
 */
namespace Halvane;

public enum InfoPanelType
{
    NO_ADS = 0,
    ADSFREE = 1,
    NO_INTERNET = 2,
    COMING_SOON = 3,
    ERROR = 4,
    NO_LEVELS = 5,
    NO_RES = 6,
}
