namespace Axleball.Content;

/// <summary>A frequency that slides to another, quickly at first, and has all but arrived after its seconds.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float hz) => new(hz, hz, 1);

    public static implicit operator Sweep((float From, float To, float Seconds) slide) =>
        new(slide.From, slide.To, slide.Seconds);

    public float At(float time) => From == To ? To : To * MathF.Pow(From / To, MathF.Exp(-3 * time / Seconds));
}
