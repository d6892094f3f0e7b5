namespace Axleball.Content;

/// <summary>The templates of power soccer.</summary>
internal static class PowerSoccerContent
{
    public static void Register(TemplateLibrary templates) =>
        templates.Add("SecretSoccerCars/Car5", PowerRacer.Root).Add("SecretSoccerCarsActual/Car5", PowerRacer.Pieces);
}
