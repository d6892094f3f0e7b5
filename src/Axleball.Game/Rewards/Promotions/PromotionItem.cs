namespace Axleball.Game;

/// <summary>One thing the mascot may point the player at, with the rules that space its showings out.</summary>
public sealed class PromotionItem
{
    /// <summary>Also the key of its record of showings in the save.</summary>
    public int id;

    /// <summary>The mascot says the first.</summary>
    public string[]? textKeys;

    public string[]? promotionItemDescriptionReplaceStrings;

    /// <summary>How long it is said for. Nothing reads it.</summary>
    public float textTime;

    /// <summary>A shared video to fetch first: the item may show only once it has come. The desktop fetches none.</summary>
    public object? video;

    public object? loadedVideo;

    /// <summary>A further condition; without one the item may show.</summary>
    public Func<bool>? canShow;

    public Action? onShow;

    /// <summary>The most showings; 0 or less for no limit.</summary>
    public int maxViewCount;

    /// <summary>The promotions that must have been shown, in all, before this one may be.</summary>
    public int minIndex;

    /// <summary>The other promotions that must have been shown since this one was.</summary>
    public int minShowDelay = 2;

    /// <summary>The seconds that must have passed since it was last shown.</summary>
    public float minTimeBetweenShows;

    /// <summary>Its weight in the draw; above <see cref="PromotionManager.TakenAtOnce"/> it is chosen without one.</summary>
    public int priority = 100;

    public string? btn1TextKey;
    public string? btn2TextKey;
    public Action<IMenuScreen>? btn1Delegate;
    public Action<IMenuScreen>? btn2Delegate;
    public Action? btn3Delegate;
    public bool dismissable;

    /// <summary>Lives while a video is being fetched.</summary>
    public Node? _queryObject;

    public static PromotionItem ItemWithAction(Action<PromotionItem> initialise)
    {
        var item = new PromotionItem();
        initialise(item);
        return item;
    }

    public void OnShow() => onShow?.Invoke();

    /// <summary>Starts over the fetch of the item's video, if it has one.</summary>
    public void Preload()
    {
        if (video is null)
            return;
        loadedVideo = null;
        DestroyQueryObject();
        _queryObject = Stage.Add(new Node("VideoQuery"));
    }

    public void DestroyQueryObject()
    {
        _queryObject?.Destroy();
        _queryObject = null;
    }
}
