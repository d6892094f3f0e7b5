using System.Collections.Concurrent;

namespace Axleball.Desktop;

/// <summary>The threads that paint rasters. They take the most urgent order first, and each sprite has one at a time.</summary>
internal sealed class PaintShop : IDisposable
{
    private const int MostPainters = 4;

    /// <summary>Larger sprites would take much memory, and most belong to a scene that foresees them.</summary>
    private const float MostPixelsOfSmallSprite = 80 * 80;

    /// <summary>Guards the orders, and is pulsed when one comes or is done.</summary>
    private readonly object _gate = new();
    private readonly Dictionary<Sprite, Order> _orders = [];
    private readonly ConcurrentQueue<Painted> _painted = [];
    private readonly ConcurrentQueue<string> _failures = [];
    private readonly ConcurrentDictionary<Sprite, bool> _keptWhole = new();
    private readonly List<Thread> _threads = [];
    private readonly int _painters = Math.Clamp(Environment.ProcessorCount - 1, 2, MostPainters);
    private int _ordersPlaced;
    private int _paintersNotInAHurry;
    private int _paintingSmall;
    private volatile bool _closing;

    public PaintShop()
    {
        for (var i = 0; i < _painters; i++)
            Start(Work);
    }

    /// <summary>Orders a raster. If the sprite is on order already, that order only grows more urgent.</summary>
    public void Place(Sprite sprite, Vector2 density, Urgency urgency)
    {
        lock (_gate)
        {
            if (_orders.TryGetValue(sprite, out var placed) && (placed.IsTaken || placed.Urgency <= urgency))
                return;
            // Of what is missing, a letter must not wait behind a mountain range.
            var turn = urgency == Urgency.Missing ? (density * sprite.Size).LengthSquared() : _ordersPlaced++;
            _orders[sprite] = new Order(density, urgency, turn);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>From now on paints the sprite whole, since something draws it otherwise than region by region.</summary>
    public void KeepWhole(Sprite sprite) => _keptWhole.TryAdd(sprite, true);

    /// <summary>Whether nothing is on order, being painted or waiting to be taken.</summary>
    public bool IsIdle
    {
        get
        {
            lock (_gate)
                return _orders.Count == 0 && _painted.IsEmpty && Volatile.Read(ref _paintingSmall) == 0;
        }
    }

    /// <summary>Paints, one after another, the library's small sprites.</summary>
    public void PaintSmall(SpriteLibrary library, float magnification)
    {
        Interlocked.Increment(ref _paintingSmall);
        Start(() =>
        {
            try
            {
                PaintEach(library, magnification);
            }
            finally
            {
                Interlocked.Decrement(ref _paintingSmall);
            }
        });
    }

    /// <summary>Forgets the orders that nobody has begun.</summary>
    public void CancelOrders()
    {
        lock (_gate)
            foreach (var (sprite, order) in _orders)
                if (!order.IsTaken)
                    _orders.Remove(sprite);
    }

    /// <summary>Returns when there is a raster to take, or after that long.</summary>
    public void WaitForRaster(TimeSpan longest)
    {
        lock (_gate)
            if (_painted.IsEmpty)
                Monitor.Wait(_gate, longest);
    }

    /// <summary>Hands over a finished raster, and logs what has gone wrong. For the game's thread.</summary>
    public bool TryTake(out Painted painted)
    {
        while (_failures.TryDequeue(out var failure))
            Log.Error(failure);
        if (!_painted.TryDequeue(out painted))
            return false;
        lock (_gate)
            _orders.Remove(painted.Sprite);
        return true;
    }

    public void Dispose()
    {
        _closing = true;
        lock (_gate)
            Monitor.PulseAll(_gate);
        foreach (var thread in _threads)
            thread.Join();
        foreach (var painted in _painted)
            painted.Raster.Dispose();
    }

    private void Start(ThreadStart work)
    {
        _threads.Add(new Thread(work) { Name = "Sprite painter", IsBackground = true });
        _threads[^1].Start();
    }

    private void Work()
    {
        while (TakeOrder() is var (sprite, order))
        {
            Paint(sprite, order.Density, order.Urgency);
            if (order.Urgency == Urgency.Missing)
                continue;
            lock (_gate)
                _paintersNotInAHurry--;
        }
    }

    /// <summary>Waits for an order; null when the shop closes. Half of the painters stay free for what is missing.</summary>
    private (Sprite, Order)? TakeOrder()
    {
        lock (_gate)
        {
            for (; !_closing; Monitor.Wait(_gate))
            {
                if (NextOrder() is not var (sprite, order))
                    continue;
                if (order.Urgency != Urgency.Missing)
                {
                    if (_paintersNotInAHurry >= _painters / 2)
                        continue;
                    _paintersNotInAHurry++;
                }
                _orders[sprite] = order with { IsTaken = true };
                return (sprite, order);
            }
            return null;
        }
    }

    private (Sprite, Order)? NextOrder()
    {
        (Sprite, Order Order)? next = null;
        foreach (var (sprite, order) in _orders)
            if (!order.IsTaken && (next is null || order.Precedes(next.Value.Order)))
                next = (sprite, order);
        return next;
    }

    private void PaintEach(SpriteLibrary library, float magnification)
    {
        foreach (var name in library.Names.TakeWhile(_ => !_closing))
        {
            try
            {
                var sprite = library.Get(name);
                var density = Densities.StepFor(sprite, Densities.Needed(sprite, new Vector2(magnification)));
                var pixels = sprite.Size * density;
                if (sprite.Source is Picture && pixels.X * pixels.Y <= MostPixelsOfSmallSprite)
                    Paint(sprite, density, Urgency.Foreseen);
            }
            catch (Exception exception)
            {
                _failures.Enqueue($"Making the sprite \"{name}\": {exception}");
            }
        }
    }

    private void Paint(Sprite sprite, Vector2 density, Urgency urgency)
    {
        try
        {
            _painted.Enqueue(
                new(sprite, Raster.Paint(sprite, density, mayPack: !_keptWhole.ContainsKey(sprite)), urgency)
            );
        }
        catch (Exception exception)
        {
            _failures.Enqueue($"Painting the sprite \"{sprite.Name}\": {exception}");
            _painted.Enqueue(new(sprite, Raster.Broken(density), urgency));
        }
        lock (_gate)
            Monitor.PulseAll(_gate);
    }

    /// <summary>A value, since sprites are ordered again and again as the view moves.</summary>
    private readonly record struct Order(Vector2 Density, Urgency Urgency, float Turn, bool IsTaken = false)
    {
        public bool Precedes(Order other) => Urgency == other.Urgency ? Turn < other.Turn : Urgency < other.Urgency;
    }
}
