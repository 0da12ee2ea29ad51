namespace DataStore;

public static class LoadMomDress
{
    /// <summary>The number of the stored dress; 0 when there is none.</summary>
    public static int LoadDress() => Prefs.GetInt(SaveMomDress.MOM_DRESS, 0);
}
