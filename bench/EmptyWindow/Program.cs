using System.Diagnostics;
using Raylib_cs;

// The same window the game opens, with one cleared frame: the floor under the game's start.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "ChatPhone");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.Error.WriteLine($"first frame {elapsed.TotalMilliseconds:0} ms after start");
Raylib.CloseWindow();
