/*
 * Renders the assets selected by the filters, writes them under the content folder, and prints the
 * size of each with a total. The exit code is 0 when writing succeeded and 1 otherwise.
 */
using System.Diagnostics;
using ChatPhone.AssetGen;
using ChatPhone.Platform.Logging;

// Usage: AssetGen [contentFolder] [pathFilter...]
Log.AddSink(new ConsoleLogSink());
var contentRoot = args.Length > 0 ? args[0] : "content";
var filters = args.Skip(1).ToArray();

var watch = Stopwatch.StartNew();
var files = AssetGenerator.Render(filters);
var ok = AssetGenerator.Write(contentRoot, files);
foreach (var (relativePath, bytes) in files)
{
    Console.WriteLine($"{bytes.Length,9:N0}  {relativePath}");
}

// Summing as long keeps a large total from overflowing int.
Console.WriteLine($"{files.Sum(f => (long)f.Bytes.Length),9:N0}  total, {files.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
return ok ? 0 : 1;
