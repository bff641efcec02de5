using ChatPhone.Game.Checking;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Writing;

/// <summary>
/// Takes saved story scripts and the manifest as <c>storytool check --content</c> sees them: one
/// log line per finding; a file with an error is not taken (the story plays on unchanged and the
/// banner shows the first finding); the scripts without errors replace their routes' scripts.
/// </summary>
public sealed class ReloadCheck(PhoneScene phone)
{
    private const string ManifestName = ContentManifestLoader.ManifestFileName;

    // The scripts of the manifest last taken, by content name.
    private HashSet<string> _scripts = ScriptNames(phone.Pack.Manifest, phone.Pack.Directory);

    /// <summary>Whether a save of <paramref name="name"/> is checked: the manifest or a route's script.</summary>
    public bool IsStoryFile(string name) => name == ManifestName || _scripts.Contains(name);

    /// <summary>Checks the saved files (content names) and takes what has no error.</summary>
    public void Take(IReadOnlyList<string> saved, ReloadBanner banner)
    {
        var observer = PhoneObservers.Of(phone.Scene);
        var content = CheckContent.Load(phone.Pack.Directory, out var unreadable);
        if (content is null)
        {
            var finding = ScriptFinding.Of(PhoneCheckCode.ManifestRefused, true, ManifestName, 1, 1, unreadable);
            Report([finding]);
            foreach (var name in saved)
            {
                observer.OnReload(name, false);
            }

            banner.ShowError(finding);
            return;
        }

        var manifestSaved = saved.Contains(ManifestName);
        var manifestFindings = content.Problems.Select(f => f with { FileName = ManifestName }).ToArray();
        var manifestOk = !manifestFindings.Any(f => f.IsError);
        var results = new List<(string Name, bool Ok)>();
        var findings = new List<ScriptFinding>(manifestFindings);
        if (manifestSaved)
        {
            results.Add((ManifestName, manifestOk));
        }

        foreach (var route in content.Manifest.Routes)
        {
            var name = NameOf(route.Script, phone.Pack.Directory);
            if (!manifestSaved && !saved.Contains(name))
            {
                continue;
            }

            var path = ContentFolder.PathOf(phone.Pack.Directory, route.Script);
            var own = path is null
                ? [ScriptFinding.Of(PhoneCheckCode.ManifestRefused, true, ManifestName, 1, 1, $"route {route.Name} has no usable script path")]
                : ScriptCheck.CheckFile(path, content).Select(f => f with { FileName = name }).ToArray();
            findings.AddRange(own);
            var ok = manifestOk && !own.Any(f => f.IsError) && Replace(route);
            if (saved.Contains(name))
            {
                results.Add((name, ok));
            }
        }

        Report(findings);
        if (manifestSaved && manifestOk)
        {
            _scripts = ScriptNames(content.Manifest, phone.Pack.Directory);
            Log.Info("The manifest's route scripts are reloaded; its other changes take effect at the next start");
        }

        foreach (var (name, ok) in results)
        {
            observer.OnReload(name, ok);
            if (ok)
            {
                Log.Info("Reloaded " + name);
            }
        }

        if (findings.FirstOrDefault(f => f.IsError) is { } first)
        {
            banner.ShowError(first);
        }
        else if (results.Count > 0)
        {
            banner.ShowReloaded("Reloaded " + string.Join(", ", results.Select(r => Path.GetFileName(r.Name))));
        }
    }

    /// <summary>Compiles the route's script as at start-up and gives it to the story controller when it changed.</summary>
    private bool Replace(RouteEntry route)
    {
        var script = phone.Pack.CompileRoute(route);
        if (script is null)
        {
            return false;
        }

        var manager = phone.ChatManager;
        if (manager.routeDictionary.TryGetValue(route.Name, out var known) && known.Script.Fingerprint == script.Script.Fingerprint)
        {
            return true;
        }

        var index = phone.Pack.Routes.FindIndex(r => r.name == route.Name);
        if (index >= 0)
        {
            phone.Pack.Routes[index] = script;
        }
        else
        {
            phone.Pack.Routes.Add(script);
        }

        manager.ReplaceScript(script);
        return true;
    }

    private static void Report(IEnumerable<ScriptFinding> findings)
    {
        foreach (var finding in findings)
        {
            if (finding.IsError)
            {
                Log.Error(finding.ToString());
            }
            else
            {
                Log.Warning(finding.ToString());
            }
        }
    }

    private static HashSet<string> ScriptNames(ContentManifest manifest, string directory) =>
        manifest.Routes.Select(r => NameOf(r.Script, directory)).ToHashSet(StringComparer.Ordinal);

    /// <summary>A manifest path as the watcher names the file: relative to the folder, with '/'.</summary>
    private static string NameOf(string script, string directory) =>
        Path.GetRelativePath(directory, Path.GetFullPath(Path.Combine(directory, script))).Replace(Path.DirectorySeparatorChar, '/');
}
