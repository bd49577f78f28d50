// Order pictures for burgers, stacked from the same layer pieces the kitchen shows.
import { f, g } from './kit.mjs';
import * as K from './kitchen.mjs';

// Each piece's drawn extent on its 256 canvas, and how much the next one may overlap it.
const LAYERS = {
  bottom: { draw: K.bunBottom, top: 108, bottom: 154, squash: 1, overlap: 6 },
  patty: { draw: K.pattyCooked, top: 107, bottom: 153, squash: 1, overlap: 8 },
  cabbage: { draw: K.cabbageLeaf, top: 92, bottom: 166, squash: 0.55, overlap: 20 },
  tomato: { draw: K.tomatoSlice, top: 100, bottom: 160, squash: 0.6, overlap: 14 },
  onion: { draw: K.onionRings, top: 97, bottom: 158, squash: 0.55, overlap: 14 },
  top: { draw: K.bunTop, top: 70, bottom: 180, squash: 1, overlap: 0 },
};

export function burger(toppings) {
  const order = ['bottom', 'patty', ...['cabbage', 'tomato', 'onion'].filter(t => toppings.includes(t)), 'top'];
  let cursor = 0, body = '', highest = 0;
  for (const name of order) {
    const L = LAYERS[name];
    const h = (L.bottom - L.top) * L.squash;
    const placedBottom = cursor;
    const placedTop = placedBottom - h;
    // Maps the piece's own bottom edge onto the stack cursor, squashing thin toppings.
    body += g(L.draw(), `translate(0 ${f(placedBottom)}) scale(1 ${L.squash}) translate(0 ${-L.bottom})`);
    highest = placedTop;
    cursor = placedTop + L.overlap * L.squash;
  }
  const height = -highest;
  const k = Math.min(1, 228 / height);
  const dy = 128 + (height * k) / 2;
  return g(body, `translate(${f(128 - 128 * k)} ${f(dy)}) scale(${f(k)})`);
}
