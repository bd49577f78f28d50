// Names of the kitchen and food pictures drawn by code, each a 256x256 SVG.
import { svg, g } from './kit.mjs';

// Order pictures lie diagonally so the long hot dog fills the square like the other food.
const diagonal = body => g(body, 'translate(128 132) rotate(-32) scale(1.16) translate(-128 -140)');
import * as K from './kitchen.mjs';
import { burger } from './burgers.mjs';

const sq = body => svg(256, 256, body);

/**
 * Each value is a finished SVG string, built once when the module loads. The three hot dogs pass
 * through diagonal, which moves 128,140 to the origin, enlarges by 1.16, turns by -32 degrees and
 * sets the result down at 128,132. The bun, 204 long, becomes about 237 and lies across the
 * square.
 */
export const pictures = {
  'bun-open': sq(K.bunOpen()),
  'sausage-raw': sq(K.sausageRaw()),
  'sausage-cooked': sq(K.sausageCooked()),
  'sauce-red': sq(K.sauceRed()),
  'sauce-yellow': sq(K.sauceYellow()),
  'sauce-red-line': sq(K.sauceLineRed()),
  'sauce-yellow-line': sq(K.sauceLineYellow()),
  'hotdog': sq(diagonal(K.hotdog())),
  'hotdog-red': sq(diagonal(K.hotdog(K.sauceLineRed()))),
  'hotdog-yellow': sq(diagonal(K.hotdog(K.sauceLineYellow()))),
  'cola-bottle': sq(K.colaBottle()),
  'cola-bottle-chilled': sq(K.colaBottle(true)),
  'plate': sq(K.plate()),
  'bowl': sq(K.bowl()),
  'soup-bowl': sq(K.soupBowl()),
  'tray': sq(K.tray()),
  'noodle-packet': sq(K.noodlePacket()),
  'veg-tray-noodles': sq(K.vegTrayNoodles()),
  'veg-tray-soup': sq(K.vegTraySoup()),
  'mushroom': sq(K.mushroom()),
  'pan': sq(K.pan()),
  'pan-noodles': sq(K.panNoodles()),
  'pan-burnt': sq(K.panBurnt()),
  'pot': sq(K.pot()),
  'pot-soup': sq(K.potSoup()),
  'noodles-plate': sq(K.noodlesPlate()),
  'pizza-base': sq(K.pizzaBase()),
  'pizza-cheese-layer': sq(K.cheeseLayer()),
  'pizza-base-veg': sq(K.pizzaBaseVeg()),
  'pizza-base-meat': sq(K.pizzaBaseMeat()),
  'pizza-baked-veg': sq(K.pizzaBakedVeg()),
  'pizza-baked-meat': sq(K.pizzaBakedMeat()),
  'pizza-burnt': sq(K.pizzaBurnt()),
  'pizza-dot-veg': sq(K.pizzaDotVeg()),
  'pizza-dot-meat': sq(K.pizzaDotMeat()),
  'oven': sq(K.oven()),
  'oven-open': sq(K.oven(true)),
  'fridge': sq(K.fridge()),
  'burger-bun-bottom': sq(K.bunBottom()),
  'burger-bun-top': sq(K.bunTop()),
  'patty-raw': sq(K.pattyRaw()),
  'patty-cooked': sq(K.pattyCooked()),
  'tomato-slice': sq(K.tomatoSlice()),
  'onion-rings': sq(K.onionRings()),
  'cabbage-leaf': sq(K.cabbageLeaf()),
  'fries-pack': sq(K.friesPack()),
  'smoke': sq(K.smoke()),
  'steam': sq(K.steam()),
};

/**
 * Three toppings, each present or absent, give 2 x 2 x 2 = 8 burgers, from the empty list to all
 * three. Names and lists keep the order tomato, onion, cabbage, so a new topping would double the
 * entries.
 */
const BURGERS = {
  'burger': [], 'burger-tomato': ['tomato'], 'burger-onion': ['onion'], 'burger-cabbage': ['cabbage'],
  'burger-tomato-onion': ['tomato', 'onion'], 'burger-tomato-cabbage': ['tomato', 'cabbage'],
  'burger-onion-cabbage': ['onion', 'cabbage'], 'burger-complete': ['tomato', 'onion', 'cabbage'],
};
// Adds the burgers to the exported object while the module is still loading, so importers find
// them beside the other pictures. A name already used above would be overwritten.
for (const [name, toppings] of Object.entries(BURGERS)) pictures[name] = sq(burger(toppings));
