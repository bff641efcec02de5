namespace ChatPhone.AssetGen.Sounds;

/// <summary>One generated sound: mono samples at 44100 Hz in [-1, 1].</summary>
public interface ISound
{
    float[] Render();
}
