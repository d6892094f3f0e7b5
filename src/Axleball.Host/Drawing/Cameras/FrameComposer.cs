/*
 * Flattens the stage into lists of cameras, renderers and masks, and writes a pass to the draw
 * list for each running camera. Compose brings the lists up to date through Survey, which walks
 * the tree only when the stage's structure version has changed, then sorts the cameras and calls
 * AddPass for each. AddPass has SortVisible fill _drawOrder for that camera, and must draw from it
 * before the next pass overwrites it. Both orders hold indices into the surveyed lists, so a new
 * survey makes them stale.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>Turns the stage into a draw list: for each camera, what it sees from back to front.</summary>
public sealed class FrameComposer : EngineSystem
{
    private readonly List<Renderer> _renderers = [];

    /// <summary>For each renderer, the root canvas that it lies on: it shows wherever that canvas does.</summary>
    private readonly List<Canvas?> _screens = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<SpriteMask> _masks = [];
    private readonly List<(bool ToScreen, float Depth, int Index)> _cameraOrder = [];
    private readonly List<(long Key, int Index)> _drawOrder = [];
    private int _structureVersion = -1;

    internal Camera? MainCamera
    {
        get
        {
            Survey();
            Camera? first = null;
            foreach (var camera in _cameras)
            {
                if (camera is { IsRunning: true, IsMain: true })
                    return camera;
                // A marked camera that is enabled but not running still replaces an earlier
                // fallback; had it been running, it would have been returned above.
                if (camera is { Enabled: true, Target: null } && (first is null || camera.IsMain))
                    first = camera;
            }
            return first;
        }
    }

    /// <summary>Adds the passes of one picture of the game, textures first, for a screen of that many pixels.</summary>
    public void Compose(DrawList list, Vector2 pixelSize)
    {
        Survey();
        _cameraOrder.Clear();
        for (var i = 0; i < _cameras.Count; i++)
            if (_cameras[i].IsRunning)
                _cameraOrder.Add((_cameras[i].Target is null, _cameras[i].Depth, i));
        // False sorts before true, so textures come before the screen that may show them, then
        // lower depth, then tree order: (screen, 0), (texture, 5), (screen, −1) become the
        // texture, the screen at −1 and the screen at 0.
        CollectionsMarshal.AsSpan(_cameraOrder).Sort();

        var zoom = Matrix3x2.CreateScale(pixelSize / App.ScreenSize);
        for (var i = 0; i < _cameraOrder.Count; i++)
        {
            var (toScreen, _, index) = _cameraOrder[i];
            var isFront = toScreen && i == _cameraOrder.Count - 1;
            AddPass(list, _cameras[index], toScreen ? zoom : Matrix3x2.Identity, isFront);
        }
        // Screen-space renderers go with the last camera on the screen; when there is none, they
        // get a pass without a camera.
        if (_cameraOrder is not [.., { ToScreen: true }])
            AddPass(list, null, zoom, withScreenSpace: true);
    }

    private void AddPass(DrawList list, Camera? camera, Matrix3x2 zoom, bool withScreenSpace)
    {
        var viewport = (camera?.PixelRect ?? new Rect(Vector2.Zero, App.ScreenSize)).Transformed(zoom);
        var worldToPixels = (camera?.WorldToPixels ?? Matrix3x2.Identity) * zoom;
        Matrix4x4? lens = camera?.Perspective is null ? null : camera.Projection * new Matrix4x4(zoom);
        list.BeginPass(camera, viewport);
        SortVisible(camera, withScreenSpace);
        foreach (var (_, index) in _drawOrder)
        {
            var renderer = _renderers[index];
            var onScreen = (_screens[index] ?? renderer).InScreenSpace;
            var view = onScreen ? zoom : worldToPixels;
            var through = onScreen ? null : lens;
            if (!renderer.OnlyInsideMask)
            {
                Draw(list, renderer, view, viewport, through);
                continue;
            }
            // Drawn once for each running mask, clipped to that mask's bounds; with no mask
            // running, it is not drawn at all.
            foreach (var mask in _masks)
                if (mask.IsRunning)
                    Draw(list, renderer, view, viewport.Intersection(mask.Bounds.Transformed(view)), through);
        }
    }

    private void SortVisible(Camera? camera, bool withScreenSpace)
    {
        var view = camera?.View ?? default;
        _drawOrder.Clear();
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (!renderer.IsRunning)
                continue;
            // Three cases: screen-space renderers show only in the front pass, those on a surveyed
            // canvas only to its viewer, whatever their layer or bounds, and the rest where the
            // camera sees their layer and its view overlaps them.
            var visible =
                (_screens[i] ?? renderer).InScreenSpace ? withScreenSpace
                : _screens[i] is { } screen ? screen.Viewer == camera
                : camera is not null && camera.Sees(renderer.Node.Layer) && view.Overlaps(renderer.Bounds);
            if (visible)
                _drawOrder.Add((renderer.SortingKey, i));
        }
        // The sort is not stable, so the index settles equal keys, in tree order.
        CollectionsMarshal.AsSpan(_drawOrder).Sort();
    }

    private static void Draw(DrawList list, Renderer renderer, Matrix3x2 view, Rect clip, Matrix4x4? lens)
    {
        list.BeginRenderer(renderer, view, clip, lens);
        try
        {
            renderer.Draw(list);
        }
        catch (Exception exception)
        {
            // One renderer's failure is reported on it, and the rest of the pass goes on.
            renderer.Report(exception);
        }
    }

    /// <summary>Lists the active cameras, masks and renderers in tree order, if the tree has changed.</summary>
    private void Survey()
    {
        if (_structureVersion == Stage.StructureVersion)
            return;
        _structureVersion = Stage.StructureVersion;
        _renderers.Clear();
        _screens.Clear();
        _cameras.Clear();
        _masks.Clear();
        foreach (var root in Stage.Roots)
            Survey(root, screen: null);
    }

    private void Survey(Node node, Canvas? screen)
    {
        if (!node.IsActiveOnStage)
            return;
        // Once found, a canvas is handed down to the whole subtree, so nested canvases do not
        // replace it. One whose root lies in the world is passed over, and its renderers are
        // judged by layer and bounds.
        screen ??= node.Find<Canvas>() is { RootCanvas.InWorld: false } canvas ? canvas : null;
        foreach (var component in node.Components)
        {
            if (component is Renderer renderer)
            {
                _renderers.Add(renderer);
                // Added even when null, to keep both lists in step by index.
                _screens.Add(screen);
            }
            else if (component is Camera camera)
                _cameras.Add(camera);
            else if (component is SpriteMask mask)
                _masks.Add(mask);
        }
        foreach (var child in node.Children)
            Survey(child, screen);
    }
}
