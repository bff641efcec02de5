namespace ChatPhone.AssetGen.Raster;

public enum BlendMode
{
    /// <summary>Source over destination.</summary>
    Normal,

    /// <summary>Adds light: glows, beams, neon.</summary>
    Add,

    /// <summary>Brightens without blowing out as fast as Add.</summary>
    Screen,

    /// <summary>Darkens by the source colour: shading and tinting.</summary>
    Multiply,
}
