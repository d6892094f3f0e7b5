namespace Axleball.Content;

/// <summary>
/// Where the formula car's skin parts hang on the sports car. The parts are painted for the classic car, which is
/// shorter and taller, so each anchor is placed and scaled to land the classic picture where the sports car's own one
/// is: the body stretched from wheel to wheel and pressed down under the head, the head and the wheels fitted to
/// their size. Red's anchors are mirrored, as the classic car's are.
/// </summary>
internal static class SportsFormulaAnchors
{
    private static CarDesign Classic => Formula.Design;

    private static TyreDesign ClassicBack => Classic.Tyres[0];

    private static TyreDesign ClassicFront => Classic.Tyres[^1];

    /// <summary>The body's, the driver's torso's and the jump's.</summary>
    public static Node[] OnChassis(CarSkinAnchors anchors, int side)
    {
        var along = (SportsFormula.FrontTyre.X - SportsFormula.BackTyre.X) / (ClassicFront.X - ClassicBack.X);
        var up =
            (SportsFormula.HeadAt.Y - Middle(SportsFormula.BackTyre, SportsFormula.FrontTyre).Y)
            / (Classic.Driver.At.Y - Middle(ClassicBack, ClassicFront).Y);
        var scale = new Vector2(along, up);
        var body = Middle(SportsFormula.BackTyre, SportsFormula.FrontTyre) - scale * Middle(ClassicBack, ClassicFront);
        var neck = SportsFormula.HeadAt - new Vector2(0, SportsFormula.HeadRadius);
        return
        [
            Anchor(anchors, CarSkinAnchors.CarBody, body, scale, side),
            Anchor(anchors, CarSkinAnchors.DriverTorso, neck, new Vector2(HeadScale), side),
            Anchor(anchors, CarSkinAnchors.JumpEffect, SportsFormula.Nozzle, Vector2.One, side),
        ];
    }

    public static Node OnHead(CarSkinAnchors anchors, int side) =>
        Anchor(anchors, CarSkinAnchors.Helmet, Vector2.Zero, new Vector2(HeadScale), side);

    public static Node OnTyre(CarSkinAnchors anchors, string name, TyreDesign tyre, int side)
    {
        var classic = name == CarSkinAnchors.TyreBack ? ClassicBack : ClassicFront;
        return Anchor(anchors, name, Vector2.Zero, new Vector2(tyre.Radius / classic.Radius), side);
    }

    private static float HeadScale => SportsFormula.HeadRadius / Classic.Driver.Radius;

    private static Vector2 Middle(TyreDesign back, TyreDesign front) => (back.At + front.At) / 2;

    private static Node Anchor(CarSkinAnchors anchors, string name, Vector2 at, Vector2 scale, int side)
    {
        var node = new Node($"{name}Anchor").At(at.X * side, at.Y).Scaled(scale.X * side, scale.Y);
        anchors.Anchors.Add(new(name, node));
        return node;
    }
}
