/*
 * Lists the breakfast foods; member names select drawing parts and values index the dishes array.
 */
namespace Game.Enumerators;

public enum KitchenFood { FOOD_CAKE, FOOD_BAOZI, FOOD_SPAGHETTI, FOOD_SOUP }
