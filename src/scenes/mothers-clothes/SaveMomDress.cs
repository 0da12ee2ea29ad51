/*
 * Stores the dress's enum number under the key that LoadMomDress reads.
 */
using DressMom;

namespace DataStore;

public static class SaveMomDress
{
    public const string MOM_DRESS = "MOM_DRESS";

    public static void SaveDress(MomDressType momDress) => Prefs.SetInt(MOM_DRESS, (int)momDress);
}
