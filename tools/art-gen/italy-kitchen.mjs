// The Italy kitchen's own pieces: topping layers that lie over a base, the boards, the dough stack,
// the topping trays, the cola crate and the glass-door fridge. Each is drawn on a 256x256 canvas.
import { C, shade, f, rect, circle, ellipse, path, stroke, g, rng, capsule, clipped, svg } from './kit.mjs';
import { dotVeg, dotMeat, cheeseLayer } from './kitchen.mjs';

const S = 256;
const sq = body => svg(S, S, body);

// ---------- toppings, laid over a raw base at the same spot ----------
// The same places as the toppings of the finished pizzas, so a raw pizza turns into its baked look in place.
const DOTS = [[92, 88], [160, 84], [128, 128], [82, 150], [170, 150], [124, 186], [52, 116], [200, 114]];

function mushroomSlice(x, y, k = 1.2) {
  return g(path('M-16 4 C-16 -14 16 -14 16 4 Z', '#B27A58') + rect(-6, 2, 12, 14, '#EFE0C8', 4) +
    path('M-10 -4 Q-2 -10 8 -7', 'none', 'stroke="#D9A27E" stroke-width="3" stroke-linecap="round"'),
  `translate(${f(x)} ${f(y)}) scale(${f(k)})`);
}
export const toppingVeg = () => DOTS.map(([x, y], i) => i % 2 ? mushroomSlice(x, y) : dotVeg(x, y, 0.42)).join('');
export const toppingMeat = () => DOTS.map(([x, y]) => dotMeat(x, y, 0.42)).join('');

// ---------- the wooden board a base is made on ----------
export function pizzaBoard() {
  let grain = '';
  for (let i = 0; i < 7; i++) {
    const y = 64 + i * 22;
    grain += path(`M${40 + (i % 2) * 8} ${y} Q128 ${y + (i % 2 ? 8 : -8)} ${216 - (i % 3) * 6} ${y + 2}`, 'none',
      `stroke="#B9793F" stroke-width="3" stroke-linecap="round" opacity="0.45"`);
  }
  return rect(112, 214, 32, 36, '#9C5F2E', 10) + rect(120, 236, 16, 8, '#7A4620', 4) +
    circle(128, 134, 110, '#9C5F2E') + circle(128, 128, 110, '#D9A066') + circle(128, 128, 96, '#E6B27A') +
    clipped(circle(128, 128, 96, '#000'), grain) + path('M56 86 Q92 42 150 40', 'none', 'stroke="#F3CFA0" stroke-width="8" stroke-linecap="round" opacity="0.7"');
}

// ---------- the dough stack: a raw base, seen from the side, to pile up ----------
export function pizzaDough() {
  return ellipse(128, 150, 112, 40, '#C99B5E') + rect(16, 128, 224, 22, '#DDB979') + ellipse(128, 128, 112, 40, '#F6DFAE') +
    ellipse(128, 128, 96, 32, '#EFD095') + ellipse(128, 128, 80, 26, '#D63A32') +
    path('M78 118 Q108 104 150 108', 'none', 'stroke="#E8655A" stroke-width="7" stroke-linecap="round"');
}

// ---------- topping trays ----------
function trayFrame(contents) {
  return rect(18, 96, 220, 118, '#7A4620', 18) + rect(18, 90, 220, 112, '#B8793F', 18) +
    rect(30, 100, 196, 92, '#F4E6CE', 12) + rect(30, 100, 196, 10, '#E3CFAE', 5) + contents;
}
export function trayVegetables() {
  const r = rng(71);
  let s = '';
  const spots = [[62, 124], [104, 132], [150, 122], [196, 130], [78, 168], [124, 172], [172, 166], [208, 176], [48, 178]];
  spots.forEach(([x, y], i) => { s += i % 2 ? mushroomSlice(x + (r() - 0.5) * 8, y, 1.7) : dotVeg(x, y + (r() - 0.5) * 8, 0.58); });
  return trayFrame(s);
}
export function trayMeat() {
  const r = rng(72);
  let s = '';
  const spots = [[60, 126], [110, 122], [160, 128], [204, 124], [84, 168], [134, 172], [184, 168], [52, 180], [214, 178]];
  for (const [x, y] of spots) s += dotMeat(x + (r() - 0.5) * 10, y + (r() - 0.5) * 8, 0.6);
  return trayFrame(s);
}
export function trayCheese() {
  // A wedge to grate from, and a heap of what has been grated already.
  const wedge = path('M44 182 L44 132 L132 112 L132 182 Z', '#F4B73A') + path('M44 132 L132 112 L150 124 L62 146 Z', '#FFD766') +
    path('M132 112 L150 124 L150 190 L132 182 Z', '#E09A22') + rect(44, 176, 88, 8, '#E09A22') +
    circle(72, 160, 8, '#E09A22') + circle(108, 146, 6, '#E09A22') + circle(100, 170, 5, '#E09A22') + ellipse(88, 130, 6, 3, '#F4B73A');
  const heap = g(cheeseLayer(), 'translate(184 156) scale(0.62 0.46) translate(-128 -128)') +
    g(cheeseLayer(), 'translate(186 146) scale(0.42 0.3) translate(-128 -128)');
  return trayFrame(heap + wedge);
}

// ---------- the cola crate ----------
export function colaCrate() {
  let necks = '';
  for (let i = 0; i < 4; i++) {
    const x = 64 + i * 42;
    necks += rect(x - 11, 46, 22, 70, '#6B2F1C', 8) + rect(x - 7, 56, 6, 52, '#9C5A3E', 3) +
      rect(x - 12, 32, 24, 16, '#C81E30', 5) + rect(x - 12, 44, 24, 4, '#A0041E');
  }
  return necks + rect(22, 100, 212, 128, '#A81A2E', 14) + rect(22, 96, 212, 120, C.red, 14) +
    rect(36, 112, 184, 34, '#F06275', 10) + rect(40, 160, 176, 44, '#B3152A', 10) +
    capsule(70, 186, 129, 18, C.white) + path('M78 182 q25 -14 50 0 t50 0', 'none', `stroke="${C.white}" stroke-width="7" stroke-linecap="round"`) +
    rect(22, 96, 212, 10, '#F48A99', 5);
}

// ---------- the glass-door fridge (its bottles are drawn by the game, slot by slot) ----------
export function fridgeGlass() {
  let shelves = '';
  for (let shelf = 0; shelf < 2; shelf++) shelves += rect(58, 134 + shelf * 72, 140, 6, '#E1E8ED', 3);
  let frost = '';
  const r = rng(81);
  for (let i = 0; i < 10; i++) frost += circle(62 + r() * 132, 40 + r() * 176, 1.5 + r() * 2.5, C.white, 'opacity="0.7"');
  return rect(30, 12, 196, 236, '#1F5F8B', 18) + rect(30, 12, 196, 228, '#2E86C1', 18) +
    rect(30, 12, 196, 26, '#5DADE2', 12) + rect(112, 20, 32, 10, '#D6EAF8', 5) +
    rect(46, 48, 164, 178, '#0F3550', 10) + rect(52, 54, 152, 166, '#BFE3F8', 8) +
    rect(52, 54, 152, 166, '#E8F6FF', 8, 'opacity="0.35"') + shelves + frost +
    path('M60 62 L100 62 L60 150 Z', C.white, 'opacity="0.3"') + rect(210, 96, 8, 70, '#D6EAF8', 4) +
    rect(30, 234, 196, 14, shade('#1F5F8B', -0.2), 6);
}

export const pictures = {
  'pizza-topping-veg': sq(toppingVeg()),
  'pizza-topping-meat': sq(toppingMeat()),
  'pizza-board': sq(pizzaBoard()),
  'pizza-dough': sq(pizzaDough()),
  'tray-vegetables': sq(trayVegetables()),
  'tray-meat': sq(trayMeat()),
  'tray-cheese': sq(trayCheese()),
  'cola-crate': sq(colaCrate()),
  'fridge-glass': sq(fridgeGlass()),
};
