namespace Axleball.Game;

/// <summary>What the button of a mascot message does.</summary>
public enum BobbleheadParameterType
{
    none = 0,
    url = 1,
    urlPlatformSpecific = 2,
    ZXCrosspromo = 3,
    SecondCrosspromo = 4,
    Facebook = 5,
    WhatsNew = 6,
    Navigate = 7,
}
