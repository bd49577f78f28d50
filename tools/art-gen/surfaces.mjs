// Repeating surfaces: the wooden counter-top strip (1024x128) and the kitchen wall tiles (512x512), both seamless.
import { shade, mix, f, rect, ellipse, path, rng, clipped } from './kit.mjs';

const WOOD = { top: '#DDA46A', light: '#EDBD85', grain: '#C48A52', seam: '#A8703E', edge: '#B87A44', face: '#A0632F', under: '#7A4522' };

// A wavy line made only of whole sine periods across the width, so it joins itself at the left and right edges.
function grainLine(w, y, amp, periods, phase, color, width) {
  let d = '';
  for (let x = 0; x <= w; x += 16) {
    const yy = y + amp * Math.sin((2 * Math.PI * periods * x) / w + phase) + amp * 0.4 * Math.sin((2 * Math.PI * (periods + 3) * x) / w + phase * 2);
    d += `${x ? 'L' : 'M'}${x} ${f(yy)} `;
  }
  return path(d, 'none', `stroke="${color}" stroke-width="${width}" stroke-linecap="round" opacity="0.55"`);
}

export function counterWood() {
  const W = 1024, boards = [[0, 30], [30, 31], [61, 31]];
  const r = rng(4242);
  let s = rect(0, 0, W, 92, WOOD.top);
  boards.forEach(([y, h], i) => {
    s += rect(0, y, W, h, i % 2 ? shade(WOOD.top, -0.04) : WOOD.top) + rect(0, y + 2, W, 5, WOOD.light, 0, 'opacity="0.6"');
    for (let k = 0; k < 3; k++) s += grainLine(W, y + 9 + k * 7 + r() * 3, 1.6 + r() * 1.4, 2 + k + i, r() * 6.28, WOOD.grain, 2);
    s += rect(0, y + h - 2, W, 2, WOOD.seam, 0, 'opacity="0.7"');
    // Board ends sit away from the picture's edges so the strip repeats without a visible joint.
    for (const x of [[180, 700], [440, 930], [300, 820]][i]) s += rect(x, y, 3, h - 2, WOOD.seam, 0, 'opacity="0.75"') + rect(x + 3, y, 2, h - 2, WOOD.light, 0, 'opacity="0.7"');
    for (const x of [[560], [120, 660], [860]][i]) {
      s += ellipse(x, y + h / 2, 34, 10, 'none', `stroke="${WOOD.grain}" stroke-width="2" opacity="0.5"`) +
        ellipse(x, y + h / 2, 22, 7, 'none', `stroke="${WOOD.grain}" stroke-width="2" opacity="0.6"`) +
        ellipse(x, y + h / 2, 11, 4.5, WOOD.grain, 'opacity="0.85"') + ellipse(x, y + h / 2, 6, 2.4, WOOD.seam);
    }
  });
  // The rounded front lip catches the light; the front face below it is in shade.
  s += rect(0, 90, W, 10, WOOD.light) + rect(0, 92, W, 3, '#F6D3A6') + rect(0, 100, W, 28, WOOD.face) + rect(0, 100, W, 4, WOOD.edge) +
    rect(0, 118, W, 10, WOOD.under);
  for (let k = 0; k < 2; k++) s += grainLine(W, 108 + k * 6, 1.2, 3 + k * 2, k * 2.1, shade(WOOD.face, -0.15), 2);
  return s;
}

export function kitchenTiles() {
  const N = 4, T = 128, gap = 3;
  const r = rng(777);
  const base = '#F1F6F4', grout = '#CFDAD8';
  let s = rect(0, 0, 512, 512, grout);
  for (let row = 0; row < N; row++) {
    for (let col = 0; col < N; col++) {
      const x = col * T + gap, y = row * T + gap, w = T - 2 * gap;
      const tone = mix(base, (r() < 0.5 ? '#E6F0ED' : '#F7FAF9'), r() * 0.8);
      const tile = rect(x, y, w, w, '#000', 10);
      s += clipped(tile, rect(x, y, w, w, tone) + rect(x, y + w - 14, w, 14, shade(tone, -0.04)) + rect(x + w - 10, y, 10, w, shade(tone, -0.03)) +
        path(`M${x + 14} ${y + 40} L${x + 40} ${y + 14} L${x + 58} ${y + 14} L${x + 14} ${y + 58} Z`, '#FFFFFF', 'opacity="0.7"'));
    }
  }
  return s;
}
