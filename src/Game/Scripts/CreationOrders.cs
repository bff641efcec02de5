namespace ChatPhone.Game.Scripts;

/// <summary>
/// The order of the creation wave at start-up: the locator first, since everyone reads it while
/// being created; the log manager after the chat windows and the gallery catalogue it refills;
/// the home screen after the gallery, whose index its wallpaper restore uses.
/// </summary>
public static class CreationOrders
{
    public const int Locator = -100;
    public const int Managers = 0;
    public const int Views = 0;
    public const int Backlog = 50;
    public const int HomePage = 60;
}
