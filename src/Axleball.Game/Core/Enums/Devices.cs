namespace Axleball.Game;

/// <summary>The phone screens whose notches and corners a development build can imitate.</summary>
public enum Devices
{
    none = 0,
    ios_IPhone10 = 1,
    android_S8 = 2,
}
