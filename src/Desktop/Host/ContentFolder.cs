namespace ChatPhone.Desktop.Host;

/// <summary>Where the program finds its authored content: the "content" folder beside it.</summary>
public static class ContentFolder
{
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "content");
}
