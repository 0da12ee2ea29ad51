/*
 * Lets the bedroom's level object pass as an ILevel, adding no members.
 */
using AppCore;

namespace Plenk.Interfaces;

public interface IWumbleBadroomMomController : ILevel;
