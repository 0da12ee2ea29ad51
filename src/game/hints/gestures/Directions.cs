/*
 * Four directions, numbered by their order from Up at 0 to Right at 3.
 */
namespace Kwen_Tutorials;

public enum Directions { Up, Down, Left, Right }
