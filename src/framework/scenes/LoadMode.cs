namespace Kwen.SceneManagement;

/// <summary>How a caller would like its scene loaded. A change of scene always replaces the open ones.</summary>
public enum LoadMode { Single, Additive }
