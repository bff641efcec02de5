namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>The story step held back while the story is paused.</summary>
public delegate void StoreStoryCallDelegate();
