using ChatPhone.Game.Headless;

namespace ChatPhone.PhonePlayer;

/// <summary>The phone without a window: <c>phoneplayer --headless --data-dir DIR --bot|--dump ...</c>.</summary>
public static class Program
{
    public static int Main(string[] args) => HeadlessProgram.Run(args, Console.Out, Console.Error, stdin: Console.In);
}
