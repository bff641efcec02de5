using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The gallery catalogue: sixteen authored lists of pictures by gallery route key, the unlocking of
/// a picture the first time the story names it (a tile on top of the grid and a gallery-log line),
/// and the grid rebuilt from the gallery log at start. Created before the log manager and the home
/// screen, which use its index.
/// </summary>
public sealed class GalleryManager : Component
{
    public List<GalleryItemSO> route0 = [];
    public List<GalleryItemSO> route1 = [];
    public List<GalleryItemSO> route1A = [];
    public List<GalleryItemSO> route1B = [];
    public List<GalleryItemSO> route1C = [];
    public List<GalleryItemSO> route1D = [];
    public List<GalleryItemSO> route2 = [];
    public List<GalleryItemSO> route2A = [];
    public List<GalleryItemSO> route2B = [];
    public List<GalleryItemSO> route2D = [];
    public List<GalleryItemSO> alicePrologue1 = [];
    public List<GalleryItemSO> aliceChapter1 = [];
    public List<GalleryItemSO> aliceChapter2 = [];
    public List<GalleryItemSO> routeashley0 = [];
    public List<GalleryItemSO> halloween0 = [];
    public List<GalleryItemSO> badend = [];

    /// <summary>The template of one gallery tile (a view with a <see cref="GalleryItem"/>).</summary>
    public View? giTemplate;

    /// <summary>The grid's content view; child order is tile order on screen.</summary>
    public View? GalleryContentField;

    public bool StarterWallpaperIsInPlace;

    /// <summary>The sixteen keys in the order every pass over the catalogue follows.</summary>
    public static readonly string[] RouteKeys =
    [
        "route0", "route1", "route1A", "route1B", "route1C", "route1D", "route2", "route2A", "route2B",
        "route2D", "badend", "alicePrologue1", "aliceChapter1", "aliceChapter2", "routeashley0", "halloween0",
    ];

    public Dictionary<string, List<GalleryItemSO>> routeRef { get; private set; } = new(StringComparer.Ordinal);

    public BacklogManager? blMan { get; private set; }

    public override int CreationOrder => CreationOrders.Managers;

    protected override void OnCreate()
    {
        routeRef = new Dictionary<string, List<GalleryItemSO>>(StringComparer.Ordinal);
        foreach (var key in RouteKeys)
        {
            routeRef[key] = ListOf(key);
        }

        blMan = ServerLocator.InstanceOf(Scene)?.BacklogManager;
    }

    /// <summary>The authored list of a key (the field of that name).</summary>
    public List<GalleryItemSO> ListOf(string key) => key switch
    {
        "route0" => route0,
        "route1" => route1,
        "route1A" => route1A,
        "route1B" => route1B,
        "route1C" => route1C,
        "route1D" => route1D,
        "route2" => route2,
        "route2A" => route2A,
        "route2B" => route2B,
        "route2D" => route2D,
        "badend" => badend,
        "alicePrologue1" => alicePrologue1,
        "aliceChapter1" => aliceChapter1,
        "aliceChapter2" => aliceChapter2,
        "routeashley0" => routeashley0,
        "halloween0" => halloween0,
        _ => [],
    };

    /// <summary>
    /// The record at <paramref name="_itemID"/> of the list <paramref name="_routeName"/>; with
    /// <paramref name="save"/> a locked record is unlocked first (tile and log line). A lookup that
    /// names no record is one error line and gives null.
    /// </summary>
    public GalleryItemSO? GetGalleryItem(string _routeName, int _itemID, bool save)
    {
        var record = Find(_routeName, _itemID);
        if (record is null)
        {
            return null;
        }

        if (save && !record.unlockStatus)
        {
            record.unlockOrder = NextUnlockOrder();
            AddToGallery(record);
            var id = _routeName + "_" + _itemID.ToString(CultureInfo.InvariantCulture);
            blMan?.WriteGalleryLogLine(id);
            PhoneObservers.Of(Scene).OnGallery(id);
        }

        return record;
    }

    public Picture? GetGalleryItemSprite(string _routeName, int _itemID, bool _unlockGallery) =>
        GetGalleryItem(_routeName, _itemID, _unlockGallery)?.sprite;

    /// <summary>Unlocks the record and puts a new tile for it first in the grid.</summary>
    public void AddToGallery(GalleryItemSO _item)
    {
        _item.unlockStatus = true;
        var tile = CreateTile(_item);
        tile?.SetAsFirstChild();
    }

    /// <summary>Marks the record of a gallery-log line unlocked, with that line's number as unlock order.</summary>
    public void GRebuildFromBacklog(string _gID, int _unlockOrder)
    {
        if (!TryParseId(_gID, out var key, out var position))
        {
            Log.Error("Wrong gallery log line:" + LogQuote.Cut(_gID));
            return;
        }

        var record = GetGalleryItem(key, position, false);
        if (record is null)
        {
            return;
        }

        record.unlockOrder = _unlockOrder;
        record.unlockStatus = true;
    }

    /// <summary>A tile for every unlocked record in unlock order, newest first, then the starter wallpaper tile.</summary>
    public void LoadGallery()
    {
        if (GalleryContentField is not null)
        {
            // Placing each tile at its unlock order while the tiles are still being made in
            // catalogue order is not a sort (a log mixing lists comes out shuffled): the unlocked
            // records are put in order first, newest first, as play shows them.
            var unlocked = new List<GalleryItemSO>();
            foreach (var key in RouteKeys)
            {
                foreach (var record in routeRef.GetValueOrDefault(key) ?? [])
                {
                    if (record.unlockStatus)
                    {
                        unlocked.Add(record);
                    }
                }
            }

            foreach (var record in unlocked.OrderByDescending(r => r.unlockOrder))
            {
                CreateTile(record);
            }
        }

        if (!StarterWallpaperIsInPlace)
        {
            AddStarterWPToGallery();
            StarterWallpaperIsInPlace = true;
        }
    }

    /// <summary>Locks every record and empties the grid.</summary>
    public void GalleryReset()
    {
        foreach (var key in RouteKeys)
        {
            foreach (var record in routeRef.GetValueOrDefault(key) ?? [])
            {
                record.unlockStatus = false;
            }
        }

        GalleryContentField?.DestroyChildren();
        StarterWallpaperIsInPlace = false;
    }

    /// <summary>The default wallpaper (route0 position 3) as the last tile, whether or not it is unlocked.</summary>
    public void AddStarterWPToGallery()
    {
        var record = Find("route0", 3);
        if (record is null)
        {
            return;
        }

        CreateTile(record)?.SetAsLastChild();
    }

    /// <summary>Splits a gallery item id: the text before the first "_" and the decimal after it.</summary>
    public static bool TryParseId(string id, out string key, out int position)
    {
        var parts = (id ?? string.Empty).Split('_');
        key = parts[0];
        position = 0;
        return parts.Length >= 2
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out position);
    }

    /// <summary>Every unlocked record, oldest unlock first (catalogue order between equals).</summary>
    public List<GalleryItemSO> UnlockedInOrder() =>
        RouteKeys.SelectMany(k => routeRef.GetValueOrDefault(k) ?? []).Where(r => r.unlockStatus).OrderBy(r => r.unlockOrder).ToList();

    private int NextUnlockOrder()
    {
        var next = 0;
        foreach (var key in RouteKeys)
        {
            foreach (var record in routeRef.GetValueOrDefault(key) ?? [])
            {
                if (record.unlockStatus && record.unlockOrder >= next)
                {
                    next = record.unlockOrder + 1;
                }
            }
        }

        return next;
    }

    private GalleryItemSO? Find(string key, int position)
    {
        if (routeRef.TryGetValue(key ?? string.Empty, out var list) && position >= 0 && position < list.Count)
        {
            return list[position];
        }

        Log.Error("Gallery item not found: " + key + "_" + position.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    private View? CreateTile(GalleryItemSO record)
    {
        if (giTemplate is null || GalleryContentField is null)
        {
            return null;
        }

        var tile = Scene.Instantiate(giTemplate, GalleryContentField);
        tile.LocalPosition = System.Numerics.Vector3.Zero;
        tile.Rotation = 0;
        tile.GetComponent<GalleryItem>()?.SetGalleryItem(record);
        return tile;
    }
}
