namespace ChatPhone.Platform.Services;

/// <summary>One start of a source, as the headless audio system saw it.</summary>
public readonly record struct AudioPlay(string Clip, float Volume, bool Loop, string MixerGroup);
