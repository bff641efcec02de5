namespace ChatPhone.Platform.Text;

/// <summary>
/// A cap on the work and memory that reading optional tables may take, so a hostile file whose
/// offsets point at the same large subtable over and over cannot hang or exhaust the game.
/// </summary>
internal sealed class ReadBudget(long units)
{
    private long _left = units;

    public void Spend(long units)
    {
        _left -= units;
        if (_left < 0)
        {
            throw new FontFormatException("the kerning data is larger than any real font's");
        }
    }
}
