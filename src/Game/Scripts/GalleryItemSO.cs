using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The authored record of one picture, shared by every view that shows it. <see cref="unlockStatus"/>
/// and <see cref="unlockOrder"/> are run-time state rebuilt at every start.
/// </summary>
public sealed class GalleryItemSO
{
    /// <summary>The route key of the gallery list that holds the record.</summary>
    public string routeName = string.Empty;

    public string charaName = string.Empty;

    /// <summary>The record's position in its list.</summary>
    public int itemID;

    /// <summary>The picture's content name.</summary>
    public Picture? sprite;

    public bool isHorisontal;

    public bool unlockStatus;

    public int unlockOrder;

    /// <summary>The gallery item id: route key, "_", position.</summary>
    public string Id => routeName + "_" + itemID.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
