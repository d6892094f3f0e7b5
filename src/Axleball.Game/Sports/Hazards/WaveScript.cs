namespace Axleball.Game;

/// <summary>A band of travelling waves, drawn as a row of quads under an outline.</summary>
public sealed class WaveScript : Component
{
    /// <summary>The band in its holder's space: the crests rise above this, the troughs dip into it.</summary>
    public static readonly Rect Band = new(-200, -100, 800, 100);

    private const float Amplifier = 20;
    private const int QuadOrder = 1001;

    private Node? _band;
    private DynamicQuad[] _quads = [];
    private Vector2[] _outline = [];
    private float _offset;

    /// <summary>What the band hangs under. Without one it rides on the main camera.</summary>
    public Node? Holder { get; init; }

    /// <summary>The number of half waves along the band.</summary>
    public float WaveScaleFactor { get; set; } = 8;

    /// <summary>The number of height samples, which must be even. Only the value at the start shapes the band.</summary>
    public int Resolution { get; set; } = 200;

    /// <summary>Clear it to freeze the waves for good.</summary>
    public bool Animate { get; set; }

    /// <summary>Samples travelled in a second.</summary>
    public int WaveMovementSpeed { get; init; } = 1;

    public required Material Water { get; init; }

    public required Material LineMaterial { get; init; }

    public float LineWidth { get; init; } = 5;

    public static float WaveFunction(float x, float n) => MathF.Sin(x) * n;

    protected override void OnStart()
    {
        DrawWater();
        Animate = true;
        StartRoutine(Roll());
    }

    protected override void OnFrame()
    {
        if (Resolution % 2 == 0)
            return;
        Debug.Log("Water Resolution has to be multiple of 2!, fixing to closest");
        Debug.Log($"New resolution {++Resolution}");
    }

    protected override void OnDestroy() => _band.OrNull()?.Destroy();

    private void DrawWater()
    {
        var step = (int)Band.Width / Resolution;
        _outline = [.. Enumerable.Range(0, Resolution).Select(i => new Vector2(Band.Min.X + i * step, 0))];
        _quads = new DynamicQuad[Resolution - 1];

        var band = new Node("Waves").At(0, Band.Min.Y);
        for (var i = 0; i < _quads.Length; i++)
        {
            _quads[i] = new DynamicQuad
            {
                BottomRight = new Vector2(step, 0),
                Material = Water,
                SortingLayer = SortingLayers.UI,
                SortingOrder = QuadOrder,
            };
            band.With(new Node($"Wave{i}").At(_outline[i]).With(_quads[i]));
        }
        var line = new Polyline
        {
            Points = _outline,
            Width = LineWidth,
            Material = LineMaterial,
            SortingLayer = SortingLayers.UI,
            SortingOrder = QuadOrder + 1,
        };
        _band = Stage.Add(band.With(new Node("Line").With(line)), Holder ?? Camera.Main?.Node);
    }

    private IEnumerator<Wait> Roll()
    {
        while (Animate)
        {
            var phasePerSample = WaveScaleFactor * MathF.PI / _outline.Length;
            for (var i = 0; i < _outline.Length; i++)
                _outline[i].Y = Band.Height + WaveFunction((_offset + i) * phasePerSample, Amplifier);
            for (var i = 0; i < _quads.Length; i++)
            {
                _quads[i].TopLeft = new Vector2(0, _outline[i].Y);
                _quads[i].TopRight = _quads[i].BottomRight.WithY(_outline[i + 1].Y);
            }
            _offset += Time.Delta * WaveMovementSpeed;
            yield return Wait.Frame;
        }
    }
}
