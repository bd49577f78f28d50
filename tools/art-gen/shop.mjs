// The shop's pictures: each piece of equipment at its next two sizes (more plates, a bigger grill,
// more ovens...), built from the kitchen's own pictures so they look like what the player will get,
// and the hub's decorations door.
import { svg, rect, ellipse, g, C, shade } from './kit.mjs';

// The body of a 256x256 picture, to place inside another.
const inner = text => text.replace(/^[\s\S]*?<svg[^>]*>/, '').replace(/<\/svg>\s*$/, '').replace(/<!--[\s\S]*?-->/, '');

// One picture drawn into a box of the canvas.
const place = (all, name, x, y, w, h) =>
  `<svg x="${x}" y="${y}" width="${w}" height="${h}" viewBox="0 0 256 256">${inner(all[name])}</svg>`;

// n copies of a picture in rows of `cols`, centred in the 256x256 canvas, the back rows first.
function grid(all, name, n, cols, cell, dy = cell * 0.8, y0 = null) {
  const rows = Math.ceil(n / cols);
  const top = y0 ?? (256 - (dy * (rows - 1) + cell)) / 2;
  let body = '';
  for (let r = 0; r < rows; r++) {
    const inRow = Math.min(cols, n - r * cols);
    const left = (256 - inRow * cell * 0.86) / 2 - cell * 0.07;
    for (let c = 0; c < inRow; c++) body += place(all, name, left + c * cell * 0.86, top + r * dy, cell, cell);
  }
  return body;
}

// A grill plate with its bars, `places` things cooking on it in two rows.
function grill(all, food, places) {
  const w = 232, h = 150, x = 12, y = 62;
  let body = rect(x, y + 8, w, h, shade(C.ink, 0.1), 18) + rect(x, y, w, h, C.grey4, 18) + rect(x + 10, y + 10, w - 20, h - 20, '#3A3F44', 12);
  for (let i = 0; i < 7; i++) body += rect(x + 16, y + 22 + i * 17, w - 32, 5, '#5B6268', 2);
  const rows = places / 2, cw = (w - 24) / 2, rh = (h - 20) / rows;
  for (let r = 0; r < rows; r++)
    for (let c = 0; c < 2; c++) body += place(all, food, x + 12 + c * cw, y + 10 + r * rh + rh / 2 - cw / 2, cw, cw);
  return svg(256, 256, body);
}

// The hub's door to the decorations: a counter in its finest cover, with its top.
function decorations(all) {
  const strip = (name, y, h) => `<svg x="8" y="${y}" width="240" height="${h}" viewBox="0 0 1024 ${h === 60 ? 256 : 96}" preserveAspectRatio="none">${inner(all[name])}</svg>`;
  return svg(256, 256,
    ellipse(128, 214, 116, 16, C.ink, 'opacity="0.18"') +
    strip('decor-italy-top-strip-4', 92, 24) + strip('decor-italy-4', 116, 60) +
    rect(8, 176, 240, 30, C.brownMid, 6) + rect(8, 176, 240, 8, C.brown, 4));
}

export function shopPictures(all) {
  const pictures = {
    'shop-us-plates-1': svg(256, 256, grid(all, 'plate', 4, 2, 120)),
    'shop-us-plates-2': svg(256, 256, grid(all, 'plate', 6, 3, 96)),
    'shop-us-cola-1': svg(256, 256, grid(all, 'cola-bottle', 6, 3, 104, 104)),
    'shop-us-cola-2': svg(256, 256, grid(all, 'cola-bottle', 9, 3, 82, 82)),
    'shop-us-grill-1': grill(all, 'sausage-cooked', 4),
    'shop-us-grill-2': grill(all, 'sausage-cooked', 6),
    'shop-china-plates-1': svg(256, 256, grid(all, 'noodles-plate', 4, 2, 120)),
    'shop-china-plates-2': svg(256, 256, grid(all, 'noodles-plate', 6, 3, 96)),
    'shop-china-bowls-1': svg(256, 256, grid(all, 'soup-bowl', 4, 2, 118)),
    'shop-china-bowls-2': svg(256, 256, grid(all, 'soup-bowl', 6, 3, 96)),
    'shop-china-pans-1': svg(256, 256, grid(all, 'pan-noodles', 2, 2, 140)),
    'shop-china-pans-2': svg(256, 256, grid(all, 'pan-noodles', 3, 2, 124, 96)),
    'shop-china-pots-1': svg(256, 256, grid(all, 'pot-soup', 2, 2, 140)),
    'shop-china-pots-2': svg(256, 256, grid(all, 'pot-soup', 3, 2, 124, 96)),
    'shop-italy-boards-1': svg(256, 256, grid(all, 'pizza-base-veg', 4, 2, 120)),
    'shop-italy-boards-2': svg(256, 256, grid(all, 'pizza-base-veg', 6, 3, 96)),
    'shop-italy-cola-1': svg(256, 256, grid(all, 'cola-bottle', 4, 2, 112, 112)),
    'shop-italy-cola-2': svg(256, 256, grid(all, 'cola-bottle', 6, 3, 104, 104)),
    'shop-italy-ovens-1': svg(256, 256, grid(all, 'oven', 4, 2, 118, 104)),
    'shop-italy-ovens-2': svg(256, 256, grid(all, 'oven', 6, 3, 96, 92)),
    'shop-italy-fridge-1': svg(256, 256, place(all, 'fridge-glass', 8, 8, 240, 240)),
    'shop-aus-plates-1': svg(256, 256, grid(all, 'burger-complete', 4, 2, 118)),
    'shop-aus-plates-2': svg(256, 256, grid(all, 'burger-complete', 6, 3, 96)),
    'shop-aus-fryer-1': svg(256, 256, place(all, 'fryer-2', 8, 8, 240, 240)),
    'shop-aus-fryer-2': svg(256, 256, place(all, 'fryer-3', 8, 8, 240, 240)),
    'shop-aus-cola-1': svg(256, 256, grid(all, 'cola-bottle', 6, 3, 104, 104)),
    'shop-aus-cola-2': svg(256, 256, grid(all, 'cola-bottle', 9, 3, 82, 82)),
    'shop-aus-grill-1': grill(all, 'patty-cooked', 4),
    'shop-aus-grill-2': grill(all, 'patty-cooked', 6),
    'shop-decorations': decorations(all),
  };
  pictures['shop-italy-fridge-2'] = pictures['shop-italy-fridge-1'];
  return pictures;
}
