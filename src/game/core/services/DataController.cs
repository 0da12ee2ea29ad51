/*
 * Gives the locator an instance to register, with IService's empty defaults.
 */
namespace AppCore;

public sealed class DataController : IDataController;
