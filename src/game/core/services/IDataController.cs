namespace AppCore;

/// <summary>The data service, which has no operations of its own.</summary>
public interface IDataController : IService;
